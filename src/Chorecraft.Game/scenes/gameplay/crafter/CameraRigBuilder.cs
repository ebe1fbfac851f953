/*
 * Nests rig, pivot and camera so that position, tilt and view stay on separate objects, then hands
 * all three transforms to the returned CrafterCameraRig.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.character;

namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>The main camera on a rig that follows the crafter, looking north (+Z) and down at it.</summary>
public static class CameraRigBuilder
{
    public const float Pitch = 45f;

    public static CrafterCameraRig Build(World world, CrafterController crafter)
    {
        var rig = world.CreateObject("CameraRig");
        var pivot = world.CreateObject("CameraPivot", rig);
        // The tilt sits on the pivot, which leaves the rig itself level.
        pivot.Transform.LocalRotation = MathUtil.Euler(Pitch, 0f, 0f);
        var view = world.CreateObject("Main Camera", pivot);
        var camera = view.AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 55f;
        camera.NearClip = 0.2f;
        camera.FarClip = 400f;
        var follow = rig.AddComponent<CrafterCameraRig>();
        follow.Target = crafter.Transform;
        follow.Pivot = pivot.Transform;
        follow.CameraTransform = view.Transform;
        // Starts the rig at the crafter rather than the origin, so the crafter must already be
        // placed.
        rig.Transform.Position = crafter.Transform.Position;
        return follow;
    }
}
