using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics.Geometry;
using Chorecraft.Engine.Physics.Simulation;
using Chorecraft.Engine.Time;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// Rigid-body physics of one world, stepped single-threaded at a fixed 0.02 s so that the same inputs
/// give the same run.
/// </summary>
/// <remarks>
/// Rigid-body physics of one world, stepped single-threaded at a fixed 0.02 s of game time, so the same
/// inputs give the same run bit for bit (for one build on one kind of processor). Each step: colliders
/// join the bodies they belong to, bodies take the scene's poses, the simulation advances, dynamic
/// bodies write their poses back, then the trigger calls (exits, then entries and stays) and the
/// collision calls go out. Calls made during those reports (switching flags, moving objects) take
/// effect at the next step; the reports of this step are already decided.
/// </remarks>
public sealed partial class PhysicsWorld
{
    /// <summary>At most this many steps run in one frame; the rest of a long frame is dropped.</summary>
    public const int MaxStepsPerFrame = 4;

    private readonly World _world;
    private readonly TriggerTracker _triggers = new();
    private readonly ContactTracker _contacts = new();
    private JitterHost? _host;
    private double _accumulator;
    private Vector3 _gravity = new(0f, -9.81f, 0f);

    internal PhysicsWorld(World world)
    {
        _world = world;
        Motor = new CharacterMotor(_colliders);
    }

    /// <summary>Acceleration of every body that uses gravity, in units per second squared.</summary>
    public Vector3 Gravity
    {
        get => _gravity;
        set
        {
            _gravity = ShapeLimits.Finite(value, nameof(value));
            if (_host is not null)
            {
                _host.World.Gravity = value;
            }
        }
    }

    internal CharacterMotor Motor { get; }

    /// <summary>Simulation shapes handed to bodies so far; a step that had to attach colliders shows here.</summary>
    public long ShapesAttached { get; private set; }

    /// <summary>Gives the colliders of a freshly built scene their bodies now, so its first step does not.</summary>
    internal void AttachLoaded()
    {
        ReleaseUnusedPrepared();
        if (_host is not null)
        {
            SyncColliders();
        }
    }

    /// <summary>How many fixed steps this frame's scaled time calls for.</summary>
    internal int StepsFor(float scaledDeltaTime)
    {
        _accumulator += scaledDeltaTime;
        var steps = (int)Math.Floor((_accumulator + 1e-9) / Clock.FixedDeltaTime);
        if (steps > MaxStepsPerFrame)
        {
            steps = MaxStepsPerFrame;
            _accumulator = 0;
            return steps;
        }
        _accumulator -= steps * Clock.FixedDeltaTime;
        return steps;
    }

    /// <summary>One physics step: bodies move, then trigger and collision calls go out.</summary>
    internal void Simulate(float dt)
    {
        if (_host is null)
        {
            return;
        }
        SyncColliders();
        SyncJoints();
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].PushPose(dt);
        }
        _host.World.Step(dt, false);
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].PullPose();
        }
        _contacts.Collect(_host.World, _gravity * dt);
        _triggers.Collect(_colliders, _movers);
        _triggers.Dispatch(_world.Log);
        _contacts.Dispatch(_world.Log);
    }

    private JitterHost Host
    {
        get
        {
            if (_host is null)
            {
                _host = new JitterHost();
                _host.World.Gravity = _gravity;
            }
            return _host;
        }
    }
}
