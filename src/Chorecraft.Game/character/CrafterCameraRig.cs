using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.character;

/// <summary>
/// Follows the crafter at a fixed heading, so that the walk buttons always mean the same screen
/// directions. The rig (this object) glides to the crafter's chest; a pitched pivot child holds the
/// camera behind it. Whatever solid stands between the crafter and the camera pulls the camera in
/// front of it, so a building never hides the crafter.
/// </summary>
public sealed class CrafterCameraRig : Component
{
    private const float SnapDistance = 10f;

    public Transform? Target;

    /// <summary>The pitched child; the camera sits on its backward axis.</summary>
    public Transform? Pivot;

    public Transform? CameraTransform;

    /// <summary>Height of the point looked at above the crafter's feet.</summary>
    public float FocusHeight = 1.2f;

    public float Distance = 6f;

    /// <summary>How quickly the rig catches up, per second; higher is tighter.</summary>
    public float FollowSharpness = 6f;

    /// <summary>Room kept between the camera and what it was pulled in front of.</summary>
    public float ObstacleMargin = 0.3f;

    public float NearestDistance = 1f;

    private bool _placed;

    protected override void LateUpdate()
    {
        if (Target is null || Pivot is null || CameraTransform is null)
        {
            return;
        }
        var focus = Target.Position + (Vector3.UnitY * FocusHeight);
        var dt = World.Clock.UnscaledDeltaTime;
        if (!_placed || Vector3.Distance(Transform.Position, focus) > SnapDistance)
        {
            Transform.Position = focus;
            _placed = true;
        }
        else
        {
            var k = 1f - MathF.Exp(-FollowSharpness * dt);
            Transform.Position = Vector3.Lerp(Transform.Position, focus, k);
        }
        CameraTransform.LocalPosition = new Vector3(0f, 0f, -ClearDistance(Transform.Position));
    }

    /// <summary>How far back the camera can sit before something solid would come between it and the crafter.</summary>
    private float ClearDistance(Vector3 focus)
    {
        var back = -Pivot!.Forward;
        if (World.Physics.Raycast(focus, back, out var hit, Distance, Layers.DefaultRaycastMask))
        {
            return MathF.Max(NearestDistance, hit.Distance - ObstacleMargin);
        }
        return Distance;
    }
}
