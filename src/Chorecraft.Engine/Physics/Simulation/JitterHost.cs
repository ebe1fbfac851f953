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

    public JitterHost()
    {
        // The regular solver's order follows hash tables seeded afresh in every process; this solver keeps
        // runs bit-identical from one process to the next, so a scenario run repeats exactly.
        World = new Jitter2.World { SubstepCount = 1, SolveMode = Jitter2.SolveMode.Deterministic };
        GC.AddMemoryPressure(NativeBytes);
    }

    ~JitterHost()
    {
        World.Dispose();
        GC.RemoveMemoryPressure(NativeBytes);
    }

    public Jitter2.World World { get; }
}
