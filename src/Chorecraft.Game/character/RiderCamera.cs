using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;

namespace Chorecraft.Game.character;

/// <summary>
/// The camera behind the rider: it turns about the rider with "Mouse X" (the rider turns to face the
/// same way) and looks at the rider's shoulders from a little above. Whatever solid stands between
/// pulls it in front, so walls and the barn never hide the rider.
/// </summary>
public sealed class RiderCamera : Component
{
    public Transform? Target;

    /// <summary>Degrees of turn per unit of "Mouse X".</summary>
    public float MouseTurn = 3f;

    public float Yaw;
    public float Pitch = 14f;
    public float Distance = 5.5f;
    public float FocusHeight = 1.6f;
    public float ObstacleMargin = 0.3f;
    public float NearestDistance = 0.8f;

    protected override void LateUpdate()
    {
        if (Target is null)
        {
            return;
        }
        Yaw = MathUtil.Wrap360(Yaw + (World.Input.GetAxis("Mouse X") * MouseTurn));
        var rotation = MathUtil.Euler(Pitch, Yaw, 0f);
        var focus = Target.Position + (Vector3.UnitY * FocusHeight);
        var back = -Vector3.Transform(Vector3.UnitZ, rotation);
        var distance = Distance;
        if (World.Physics.Raycast(focus, back, out var hit, Distance, Layers.DefaultRaycastMask))
        {
            distance = MathF.Max(NearestDistance, hit.Distance - ObstacleMargin);
        }
        Transform.Position = focus + (back * distance);
        Transform.Rotation = rotation;
    }
}
