using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Routines;

/// <summary>A timed routine started on a component; it belongs to that component's object.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private double _resumeAt;
    private long _resumeFrame;
    private bool _advancing;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
    }

    /// <summary>The handle that reusable steps keep for all their runs; its owner is set at each start.</summary>
    internal Routine(ReusableSteps steps)
    {
        Owner = null!;
        _steps = steps;
    }

    public Component Owner { get; private set; }

    internal IEnumerator<Wait> Steps => _steps;

    /// <summary>True once the routine ran to its end, or was stopped.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The handle of reusable steps, started again for <paramref name="owner"/>.</summary>
    internal void Restart(Component owner)
    {
        Owner = owner;
        IsFinished = false;
        _resumeAt = 0;
        _resumeFrame = 0;
    }

    internal void Stop()
    {
        if (IsFinished)
        {
            return;
        }
        IsFinished = true;
        // Stopped from inside its own step (it deactivated its object): disposing now would run its
        // finally blocks in the middle of that step, so Advance disposes it once the step is done.
        if (!_advancing)
        {
            _steps.Dispose();
        }
    }

    /// <summary>Runs the routine to its next wait; it ends when it ran out of steps or was stopped during this one.</summary>
    internal void Advance(World world)
    {
        bool more;
        _advancing = true;
        try
        {
            more = _steps.MoveNext();
        }
        catch (Exception ex)
        {
            world.Log.Fault(Owner.GetType().Name, "routine", ex);
            more = false;
        }
        finally
        {
            _advancing = false;
        }
        if (!more || IsFinished)
        {
            IsFinished = true;
            _steps.Dispose();
            return;
        }
        var wait = _steps.Current;
        _resumeFrame = world.Clock.FrameCount + 1;
        _resumeAt = wait.IsFrame ? double.NegativeInfinity : world.Clock.Time + wait.Seconds;
    }

    internal bool IsDue(World world) =>
        world.Clock.FrameCount >= _resumeFrame && world.Clock.Time >= _resumeAt;
}
