using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Routines;

/// <summary>A timed routine started on a component; it belongs to that component's object.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private double _resumeAt;
    private long _resumeFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public Component Owner { get; }

    /// <summary>True once the routine ran to its end, or was stopped.</summary>
    public bool IsFinished { get; private set; }

    internal void Stop()
    {
        if (IsFinished)
        {
            return;
        }
        IsFinished = true;
        _steps.Dispose();
    }

    /// <summary>Runs the routine to its next wait. Returns false when it ended.</summary>
    internal void Advance(World world)
    {
        bool more;
        try
        {
            more = _steps.MoveNext();
        }
        catch (Exception ex)
        {
            world.Log.Fault(Owner.GetType().Name, "routine", ex);
            more = false;
        }
        if (!more)
        {
            Stop();
            return;
        }
        var wait = _steps.Current;
        _resumeFrame = world.Clock.FrameCount + 1;
        _resumeAt = wait.IsFrame ? double.NegativeInfinity : world.Clock.Time + wait.Seconds;
    }

    internal bool IsDue(World world) =>
        world.Clock.FrameCount >= _resumeFrame && world.Clock.Time >= _resumeAt;
}
