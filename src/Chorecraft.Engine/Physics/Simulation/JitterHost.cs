using System.Reflection;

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

    private const int RehearsalCapsules = 4;

    // More islands than a level's loose props and tools that settle in the same step.
    private const int RehearsalSleepers = 256;

    // Contacts of one body at once: the ground under a few props, a prop between tools.
    private const int ContactsAhead = 8;

    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly FieldInfo? ContactSet = typeof(Jitter2.Dynamics.RigidBody).GetField("InternalContacts", Members);

    private static readonly FieldInfo? TouchingList = typeof(Jitter2.Dynamics.RigidBody).GetField("InternalConnections", Members);

    // Keys of the placeholder pairs, counted down from the top: the simulation numbers real shapes from 1.
    private ulong _nextPlaceholder = ulong.MaxValue;

    public JitterHost()
    {
        // The regular solver's order follows hash tables seeded afresh in every process; this solver keeps
        // runs bit-identical from one process to the next, so a scenario run repeats exactly.
        World = new Jitter2.World { SubstepCount = 1, SolveMode = Jitter2.SolveMode.Deterministic };
        GC.AddMemoryPressure(NativeBytes);
        FillArbiterPool();
        RehearseContacts();
        RehearseSleep();
    }

    ~JitterHost()
    {
        World.Dispose();
        GC.RemoveMemoryPressure(NativeBytes);
    }

    public Jitter2.World World { get; }

    /// <summary>
    /// Sizes <paramref name="body"/>'s own records of its contacts and touching bodies now: the simulation
    /// makes them at the body's first touch, which for a scene's bodies is in play (the crafter's landing).
    /// It offers no way to size them, so they are reached by name; under names of another version of the
    /// library, the first touch only allocates as before.
    /// </summary>
    public static void PrepareContacts(Jitter2.Dynamics.RigidBody body)
    {
        (ContactSet?.GetValue(body) as HashSet<Jitter2.Dynamics.Arbiter>)?.EnsureCapacity(ContactsAhead);
        (TouchingList?.GetValue(body) as List<Jitter2.Dynamics.RigidBody>)?.EnsureCapacity(ContactsAhead);
    }

    // The simulation keeps the records of touching pairs for reuse, but makes each one the first time
    // a pair touches: made here, a scene's first contacts in play allocate nothing.
    private void FillArbiterPool()
    {
        var made = new Jitter2.Dynamics.Arbiter[ArbitersAhead];
        for (var i = 0; i < ArbitersAhead; i++)
        {
            World.GetOrCreateArbiter(_nextPlaceholder--, _nextPlaceholder--, World.NullBody, World.NullBody, out made[i]);
        }
        foreach (var arbiter in made)
        {
            World.Remove(arbiter);
        }
    }

    // A row of capsules dropped on a slab, stepped, then removed: the simulation sizes its contact and
    // solver lists at the first contacts it meets, which would otherwise be a scene's first in play.
    private void RehearseContacts()
    {
        var slab = World.CreateRigidBody();
        slab.AddShape(new Jitter2.Collision.Shapes.BoxShape(40f, 1f, 40f));
        slab.MotionType = Jitter2.Dynamics.MotionType.Static;
        var capsules = new Jitter2.Dynamics.RigidBody[RehearsalCapsules];
        for (var i = 0; i < capsules.Length; i++)
        {
            var capsule = World.CreateRigidBody();
            capsule.AddShape(new Jitter2.Collision.Shapes.CapsuleShape(0.3f, 1f));
            capsule.Position = new Jitter2.LinearMath.JVector(i * 1.5f, 0.95f, 0f);
            capsules[i] = capsule;
        }
        World.Step(1f / 60f, false);
        World.Step(1f / 60f, false);
        foreach (var capsule in capsules)
        {
            World.Remove(capsule);
        }
        World.Remove(slab);
    }

    // Bodies apart from each other, put to sleep and woken: the simulation sizes its lists of islands
    // to deactivate and wake at the first step that meets them, which would otherwise be the moment a
    // scene's props come to rest in play.
    private void RehearseSleep()
    {
        var sleepers = new Jitter2.Dynamics.RigidBody[RehearsalSleepers];
        for (var i = 0; i < sleepers.Length; i++)
        {
            var body = World.CreateRigidBody();
            body.AddShape(new Jitter2.Collision.Shapes.SphereShape(0.1f));
            body.Position = new Jitter2.LinearMath.JVector(i % 16 * 2f, 50f, i / 16 * 2f);
            body.AffectedByGravity = false;
            sleepers[i] = body;
        }
        World.Step(1f / 60f, false);
        foreach (var body in sleepers)
        {
            body.SetActivationState(false);
        }
        World.Step(1f / 60f, false);
        foreach (var body in sleepers)
        {
            body.SetActivationState(true);
        }
        World.Step(1f / 60f, false);
        foreach (var body in sleepers)
        {
            World.Remove(body);
        }
    }
}
