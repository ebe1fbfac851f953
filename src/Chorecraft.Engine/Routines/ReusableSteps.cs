using System.Collections;
using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Routines;

/// <summary>
/// The steps of a timed routine written out as an object that serves run after run, so that starting
/// the routine allocates nothing: <see cref="Step"/> runs step number <c>step</c> (0 first, at the
/// start) and gives the wait before the next one, or returns false when the routine is done. Taken from
/// a <see cref="StepsPool{T}"/> and given back once the world has let go of its routine; its routine
/// handle is reused with it, so keep none.
/// </summary>
public abstract class ReusableSteps : IEnumerator<Wait>
{
    private int _next;

    protected ReusableSteps() => Handle = new Routine(this);

    /// <summary>Taken from its pool and not yet given back.</summary>
    internal bool InUse { get; private set; }

    /// <summary>Started: the world's routine list holds it until its routine has ended.</summary>
    internal bool Scheduled { get; set; }

    internal Routine Handle { get; }

    /// <summary>The component the current run was started on.</summary>
    protected Component Owner { get; private set; } = null!;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (!InUse || !Step(_next++, out var wait))
        {
            return false;
        }
        Current = wait;
        return true;
    }

    public void Reset() => throw new NotSupportedException("reusable steps start again only from their pool");

    /// <summary>A routine that never started (its object was inactive) goes back to the pool at once.</summary>
    public void Dispose()
    {
        if (!Scheduled)
        {
            InUse = false;
        }
    }

    /// <summary>Runs step <paramref name="step"/>; false when there is none, the routine's end.</summary>
    protected abstract bool Step(int step, out Wait wait);

    /// <summary>Taken for a new run: set back what the last run changed.</summary>
    protected virtual void Restart()
    {
    }

    internal void Take()
    {
        _next = 0;
        InUse = true;
        Restart();
    }

    internal void StartOn(Component owner)
    {
        Owner = owner;
        Scheduled = true;
    }

    /// <summary>The world dropped the ended routine from its list: free for the next start.</summary>
    internal void GiveBack()
    {
        Scheduled = false;
        InUse = false;
    }
}

/// <summary>
/// Steps objects of one kind, made ahead and handed out again once their routine ended: a pool grows
/// only when more of its routines run at once than ever before.
/// </summary>
public sealed class StepsPool<T>
    where T : ReusableSteps
{
    private readonly List<T> _items;
    private readonly Func<T> _make;

    /// <param name="make">Makes one more steps object.</param>
    /// <param name="ready">How many to make now, at load.</param>
    public StepsPool(Func<T> make, int ready = 2)
    {
        _make = make;
        _items = new List<T>(Math.Max(ready, 4));
        for (var i = 0; i < ready; i++)
        {
            _items.Add(make());
        }
    }

    /// <summary>A free steps object, set to begin at its first step; fill in its arguments, then start it.</summary>
    public T Take()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (!item.InUse)
            {
                item.Take();
                return item;
            }
        }
        var made = _make();
        _items.Add(made);
        made.Take();
        return made;
    }
}
