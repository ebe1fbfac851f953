/*
 * Flies a camera from two stored angles, which Start reads from the placed rotation and Update
 * changes by key and frame time. Rotation is rebuilt from them each frame, before movement, so the
 * keys follow the new view direction and roll stays zero.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Mathematics;

namespace Chorecraft.Game.scenes.water;

/// <summary>A camera flown with the keys: W/S forward and back, A/D sideways, the arrows turn and tilt it.</summary>
public sealed class FreeCamera : Component
{
    public float moveSpeed = 6f;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 60f;

    private const float MaxPitch = 80f;
    private float _yaw;
    private float _pitch;

    protected override void Start()
    {
        var euler = Transform.EulerAngles;
        _yaw = euler.Y;
        // Brings the angle into a signed range for the clamp: 350 becomes -10 instead of jumping
        // to 80.
        _pitch = euler.X > 180f ? euler.X - 360f : euler.X;
    }

    protected override void Update()
    {
        var input = World.Input;
        var dt = World.Clock.DeltaTime;
        _yaw += Axis(input, Key.Right, Key.Left) * turnSpeed * dt;
        _pitch = Math.Clamp(_pitch + (Axis(input, Key.Down, Key.Up) * turnSpeed * dt), -MaxPitch, MaxPitch);
        Transform.Rotation = MathUtil.Euler(_pitch, _yaw, 0f);
        var move = (Transform.Forward * Axis(input, Key.W, Key.S)) + (Transform.Right * Axis(input, Key.D, Key.A));
        // Normalising keeps diagonal flight at the same speed, but a zero vector would give NaN,
        // hence the test.
        if (move.LengthSquared() > 0f)
        {
            Transform.Position += Vector3.Normalize(move) * moveSpeed * dt;
        }
    }

    private static float Axis(InputSystem input, Key positive, Key negative) =>
        (input.GetKey(positive) ? 1f : 0f) - (input.GetKey(negative) ? 1f : 0f);
}
