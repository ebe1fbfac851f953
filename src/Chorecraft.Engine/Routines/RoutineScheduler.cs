using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Routines;

/// <summary>Resumes the world's timed routines once per frame, after the frame's updates.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = new(64);

    public int Count => _routines.Count;

    public Routine Start(World world, Component owner, IEnumerator<Wait> steps)
    {
        var routine = Handle(owner, steps);
        _routines.Add(routine);
        routine.Advance(world);
        return routine;
    }

    public void ResumeDue(World world)
    {
        // Routines started during this pass wait for the next frame (their first step already ran);
        // those of a staged scene wait for it to go live.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsFinished && !routine.Owner.GameObject.Staged && routine.IsDue(world))
            {
                routine.Advance(world);
            }
        }
        RemoveFinished();
    }

    private static Routine Handle(Component owner, IEnumerator<Wait> steps)
    {
        if (steps is not ReusableSteps reusable)
        {
            return new Routine(owner, steps);
        }
        reusable.StartOn(owner);
        reusable.Handle.Restart(owner);
        return reusable.Handle;
    }

    /// <summary>Drops ended routines, keeping the order of the rest; reusable steps go back to their pool.</summary>
    private void RemoveFinished()
    {
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsFinished)
            {
                _routines[kept++] = routine;
            }
            else if (routine.Steps is ReusableSteps reusable)
            {
                reusable.GiveBack();
            }
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }
}
