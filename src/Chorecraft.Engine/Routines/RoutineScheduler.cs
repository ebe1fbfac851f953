using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Routines;

/// <summary>Resumes the world's timed routines once per frame, after the frame's updates.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public Routine Start(World world, Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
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
        _routines.RemoveAll(static r => r.IsFinished);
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
