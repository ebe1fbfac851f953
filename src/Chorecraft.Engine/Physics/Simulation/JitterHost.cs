namespace Chorecraft.Engine.Physics.Simulation;

/// <summary>
/// Owns the simulation world of one <see cref="PhysicsWorld"/>. Its buffers live outside the managed heap
/// and nothing else would free them, so they go when the owning world is collected. Created only when
/// the first body or collider appears: worlds that never use physics pay nothing.
/// </summary>
internal sealed class JitterHost
{
    // The simulation's buffers at their starting capacity, so the collector knows what a dropped world holds.
    private const long NativeBytes = 2L * 1024 * 1024;

    private const int ArbitersAhead = 64;

    public JitterHost()
    {
        // The regular solver's order follows hash tables seeded afresh in every process; this solver keeps
        // runs bit-identical from one process to the next, so a scenario run repeats exactly.
        World = new Jitter2.World { SubstepCount = 1, SolveMode = Jitter2.SolveMode.Deterministic };
        GC.AddMemoryPressure(NativeBytes);
        FillArbiterPool();
    }

    ~JitterHost()
    {
        World.Dispose();
        GC.RemoveMemoryPressure(NativeBytes);
    }

    public Jitter2.World World { get; }

    // The simulation keeps the records of touching pairs for reuse, but makes each one the first time
    // a pair touches: made here, a scene's first contacts in play allocate nothing.
    private void FillArbiterPool()
    {
        var made = new Jitter2.Dynamics.Arbiter[ArbitersAhead];
        for (var i = 0; i < ArbitersAhead; i++)
        {
            World.GetOrCreateArbiter(ulong.MaxValue - (2UL * (ulong)i), ulong.MaxValue - (2UL * (ulong)i) - 1, World.NullBody, World.NullBody, out made[i]);
        }
        foreach (var arbiter in made)
        {
            World.Remove(arbiter);
        }
    }
}
