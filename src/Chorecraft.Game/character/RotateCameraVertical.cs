using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.character;

/// <summary>
/// Tilts the camera rig about its own right-hand axis by the on-screen stick's "Vertical" axis, at
/// <see cref="RotationSpeed"/> degrees a second at full deflection. On desktop, Page Up / Page Down and
/// the mouse wheel move the same axis. The pitch stays between <see cref="MinPitch"/> and
/// <see cref="MaxPitch"/>: beyond them the camera would look under the ground or turn over.
/// </summary>
public sealed class RotateCameraVertical : Component
{
    public const float MinPitch = 15f;
    public const float MaxPitch = 85f;

    /// <summary>How long one wheel notch holds the axis fully over.</summary>
    public const float WheelNotchSeconds = 0.2f;

    public float RotationSpeed = 15f;
    public Transform? OriginTransform;
    public Joystick? Stick;

    private float _wheelHold;

    /// <summary>The rig's pitch in degrees: 0 looks level, 90 straight down.</summary>
    public float Pitch => OriginTransform is { } rig ? PitchOf(rig.Forward) : 0f;

    /// <summary>The axis this frame, in [-1, 1]: the stick when it is moved, else the keys, else the wheel.</summary>
    public float Axis
    {
        get
        {
            if (Stick is { IsActiveAndEnabled: true, Vertical: not 0f } stick)
            {
                return stick.Vertical;
            }
            var input = World.Input;
            var keys = (input.GetKey(Key.PageUp) ? 1f : 0f) - (input.GetKey(Key.PageDown) ? 1f : 0f);
            return keys != 0f ? keys : MathF.Sign(_wheelHold);
        }
    }

    protected override void Update()
    {
        var dt = World.Clock.DeltaTime;
        var wheel = World.Input.Wheel;
        _wheelHold = wheel != 0f ? wheel * WheelNotchSeconds : MoveTowardsZero(_wheelHold, dt);
        if (OriginTransform is not { } rig)
        {
            return;
        }
        var turn = Axis * dt * RotationSpeed;
        if (turn == 0f)
        {
            return;
        }
        var pitch = PitchOf(rig.Forward);
        turn = Math.Clamp(pitch + turn, MinPitch, MaxPitch) - pitch;
        rig.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, turn * (MathF.PI / 180f));
    }

    private static float PitchOf(Vector3 forward) => MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f)) * (180f / MathF.PI);

    private static float MoveTowardsZero(float v, float step) => v > 0f ? MathF.Max(0f, v - step) : MathF.Min(0f, v + step);
}
