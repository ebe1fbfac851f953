using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Engine.Navigation;

/// <summary>
/// Walks its object along a path over the navigation grid to <see cref="Destination"/>, every frame:
/// it speeds up and brakes by <see cref="Acceleration"/> so that it stops at <see cref="StoppingDistance"/>
/// from the goal, and turns towards where it walks by <see cref="AngularSpeed"/>. It moves through the
/// object's <see cref="CharacterController"/> when there is one, otherwise it places the object on the ground.
/// Setting the same destination again (same cell, same grid) keeps the path, so calling it every frame is cheap.
/// </summary>
public sealed class NavMeshAgent : Component
{
    private const float DownPull = 10f;

    // Closer than this to where it stops, the agent has arrived.
    private const float ArriveSlack = 1e-3f;

    private readonly NavPath _path = new();
    private int _corner;
    private float _speedNow;
    private int _goalCell = -1;
    private int _gridVersion = -1;

    /// <summary>Top walking speed in units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Change of speed per second, when setting off and when braking.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>Turning speed in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>The agent stops this far from the goal.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Whether the agent turns its object towards where it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Held in place while true; the path is kept and walking goes on when it is cleared.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>Whether the last destination could be reached.</summary>
    public bool HasPath { get; private set; }

    /// <summary>Velocity of the last frame's move, in units per second (zero while stopped or arrived).</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Distance left along the path, or 0 without a path.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>Whether the agent has a path and stands within <see cref="StoppingDistance"/> of its end.</summary>
    public bool HasArrived => HasPath && RemainingDistance <= StoppingDistance + ArriveSlack;

    /// <summary>The corners of the current path (the first is where the path was asked from).</summary>
    public NavPath Path => _path;

    /// <summary>Asks for a path to <paramref name="target"/>; false (and no path) when it cannot be reached.</summary>
    public bool SetDestination(Vector3 target)
    {
        var navigation = World.Navigation;
        var cell = navigation.Grid.CellAt(target);
        Destination = target;
        if (HasPath && cell == _goalCell && cell >= 0 && _gridVersion == navigation.Version)
        {
            _path.SetLast(new Vector3(target.X, _path[_path.Count - 1].Y, target.Z));
            RemainingDistance = Remaining(Transform.Position);
            return true;
        }
        HasPath = navigation.FindPath(Transform.Position, target, _path);
        _gridVersion = navigation.Version;
        _goalCell = HasPath ? cell : -1;
        _corner = 1;
        RemainingDistance = HasPath ? Remaining(Transform.Position) : 0f;
        return HasPath;
    }

    /// <summary>Drops the path: the agent stands where it is.</summary>
    public void ResetPath()
    {
        HasPath = false;
        _path.Clear();
        _goalCell = -1;
        RemainingDistance = 0f;
    }

    /// <summary>Places the agent at a point at once, dropping its path.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        Transform.Position = position;
        _speedNow = 0f;
        Velocity = Vector3.Zero;
    }

    protected internal override void Update()
    {
        var dt = World.Clock.DeltaTime;
        if (dt <= 0f)
        {
            return;
        }
        if (IsStopped || !HasPath)
        {
            _speedNow = 0f;
            Velocity = Vector3.Zero;
            return;
        }
        var start = Transform.Position;
        var remaining = Remaining(start);
        var left = MathF.Max(0f, remaining - StoppingDistance);
        // The braking curve, plus one frame's gain so that the last stretch ends instead of creeping.
        var braking = MathF.Sqrt(2f * MathF.Max(Acceleration, 1e-3f) * left) + (Acceleration * dt);
        _speedNow = MathUtil.MoveTowards(_speedNow, MathF.Min(Speed, braking), Acceleration * dt);
        var step = MathF.Min(_speedNow * dt, left);
        if (left <= ArriveSlack)
        {
            _speedNow = 0f;
            Velocity = Vector3.Zero;
            RemainingDistance = remaining;
            return;
        }
        var end = Advance(start, step);
        Place(start, end, dt);
        RemainingDistance = Remaining(Transform.Position);
    }

    /// <summary>The point <paramref name="step"/> further along the path, passing corners on the way.</summary>
    private Vector3 Advance(Vector3 from, float step)
    {
        var p = Flat(from);
        while (_corner < _path.Count)
        {
            var corner = Flat(_path[_corner]);
            var gap = Vector3.Distance(p, corner);
            if (gap > step)
            {
                return p + ((corner - p) * (step / gap));
            }
            step -= gap;
            p = corner;
            if (_corner == _path.Count - 1)
            {
                break;
            }
            _corner++;
        }
        return p;
    }

    private void Place(Vector3 start, Vector3 flatEnd, float dt)
    {
        var controller = GetComponent<CharacterController>();
        var heading = flatEnd - Flat(start);
        if (controller is { IsActiveAndEnabled: true })
        {
            controller.Move(new Vector3(heading.X, -DownPull * dt, heading.Z));
        }
        else
        {
            var y = World.Navigation.TryGroundHeight(flatEnd, out var ground) ? ground : start.Y;
            Transform.Position = new Vector3(flatEnd.X, y, flatEnd.Z);
        }
        var moved = Transform.Position - start;
        Velocity = new Vector3(moved.X, 0f, moved.Z) / dt;
        if (UpdateRotation && heading.LengthSquared() > 1e-10f)
        {
            Transform.Rotation = MathUtil.RotateTowards(Transform.Rotation, MathUtil.LookRotation(heading), AngularSpeed * dt);
        }
    }

    private float Remaining(Vector3 from)
    {
        if (!HasPath || _path.Count == 0)
        {
            return 0f;
        }
        var p = Flat(from);
        var total = 0f;
        for (var i = Math.Min(_corner, _path.Count - 1); i < _path.Count; i++)
        {
            var corner = Flat(_path[i]);
            total += Vector3.Distance(p, corner);
            p = corner;
        }
        return total;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    protected internal override void OnCopied() => ResetPath();
}
