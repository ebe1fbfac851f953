using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Routines;

/// <summary>
/// A timed routine of fixed steps, made once (at load) and run again and again: calls on the
/// component it is started on, in turn, and waits between them, as <c>yield return Wait.ForSeconds(s)</c>
/// stands between the lines of a routine. A check that comes out false ends the run there, as
/// <c>yield break</c> would. Calls are best static lambdas, so that nothing is captured.
/// </summary>
public sealed class TimedCalls<T> : ReusableSteps
    where T : Component
{
    private readonly List<Item> _items = new(8);
    private int _cursor;

    public TimedCalls<T> Wait(float seconds)
    {
        _items.Add(new Item(seconds, null, null));
        return this;
    }

    public TimedCalls<T> Then(Action<T> call)
    {
        _items.Add(new Item(0f, call, null));
        return this;
    }

    /// <summary>Goes on only while <paramref name="check"/> says so.</summary>
    public TimedCalls<T> While(Func<T, bool> check)
    {
        _items.Add(new Item(0f, null, check));
        return this;
    }

    protected override void Restart() => _cursor = 0;

    protected override bool Step(int step, out Wait wait)
    {
        var owner = (T)Owner;
        while (_cursor < _items.Count)
        {
            var item = _items[_cursor++];
            if (item.Call is { } call)
            {
                call(owner);
            }
            else if (item.Check is { } check)
            {
                if (!check(owner))
                {
                    break;
                }
            }
            else
            {
                wait = Routines.Wait.ForSeconds(item.Seconds);
                return true;
            }
        }
        wait = default;
        return false;
    }

    private readonly record struct Item(float Seconds, Action<T>? Call, Func<T, bool>? Check);
}
