using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// The menu's living backdrop: the gameplay yard's ground, sites and scenery, built by the gameplay's
/// own ground builder, seen from a camera that circles slowly above it. The camera stands from the
/// start; the yard comes in over the menu's first frames (see <see cref="MenuBackdrop"/>).
/// </summary>
internal static class MenuBackdropBuilder
{
    public static MenuBackdrop Build(World world)
    {
        var camera = world.CreateObject("MenuCamera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 55f;
        camera.NearClip = 0.5f;
        camera.FarClip = 400f;
        camera.ClearMode = CameraClear.SolidColor;
        camera.GameObject.AddComponent<MenuFlyover>().StartAngle = -1.2f;
        var backdrop = world.CreateObject("MenuBackdrop").AddComponent<MenuBackdrop>();
        backdrop.Camera = camera;
        backdrop.Begin(GroundBuilder.Parts(world));
        return backdrop;
    }
}
