using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.effects;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// The menu's living backdrop: the gameplay yard's ground, sites and scenery, built by the gameplay's
/// own ground builder, seen from a camera that circles slowly above it.
/// </summary>
internal static class MenuBackdropBuilder
{
    public static Camera Build(World world)
    {
        GroundBuilder.Build(world);
        var camera = world.CreateObject("MenuCamera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 55f;
        camera.NearClip = 0.5f;
        camera.FarClip = 400f;
        camera.GameObject.AddComponent<MenuFlyover>().StartAngle = -1.2f;
        foreach (var detail in world.FindObjectsOfType<LODcontrol>())
        {
            detail.playerCam = camera;
        }
        return camera;
    }
}
