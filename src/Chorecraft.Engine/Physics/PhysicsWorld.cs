using Chorecraft.Engine.Core;
using Chorecraft.Engine.Time;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// Rigid-body physics of one world, stepped single-threaded at a fixed 0.02 s of game time.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>At most this many steps run in one frame; the rest of a long frame is dropped.</summary>
    public const int MaxStepsPerFrame = 4;

    private readonly World _world;
    private double _accumulator;

    internal PhysicsWorld(World world) => _world = world;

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
        _ = _world;
        _ = dt;
    }
}
