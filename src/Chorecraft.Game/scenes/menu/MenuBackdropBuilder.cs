using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Scenes;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// The menu's living backdrop: the gameplay yard's ground, sites and scenery, built by the gameplay's
/// own ground builder, seen from a camera that circles slowly above it. Both come in over the menu's
/// first frames (see <see cref="MenuBackdrop"/>).
/// </summary>
internal static class MenuBackdropBuilder
{
    public static MenuBackdrop Build(World world)
    {
        var backdrop = world.CreateObject("MenuBackdrop").AddComponent<MenuBackdrop>();
        backdrop.Begin(Parts(world, backdrop));
        return backdrop;
    }

    /// <summary>The camera on its own first (the window's 3D drawing starts with it), then the yard's parts.</summary>
    private static IEnumerable<SceneStep> Parts(World world, MenuBackdrop backdrop)
    {
        var camera = world.CreateObject("MenuCamera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 55f;
        camera.NearClip = 0.5f;
        camera.FarClip = 400f;
        camera.GameObject.AddComponent<MenuFlyover>().StartAngle = -1.2f;
        backdrop.Camera = camera;
        yield return SceneStep.Next;
        foreach (var step in GroundBuilder.Parts(world))
        {
            yield return step;
        }
    }
}
