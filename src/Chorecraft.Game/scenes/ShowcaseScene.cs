using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.scenes.showcase;

namespace Chorecraft.Game.scenes;

/// <summary>
/// A small meadow where the crafter walks a loop and now and then chops, waves or carries a crate;
/// on-screen buttons start those on demand. It shows off the rig, the items, the clips and the sounds.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    public static void Build(World world)
    {
        var camera = world.CreateObject("Main Camera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 45f;
        camera.ClearMode = CameraClear.SolidColor;
        camera.Background = Palette.Sky;
        camera.Transform.Position = new Vector3(0f, 3.1f, -8.6f);
        camera.Transform.LookAt(new Vector3(0f, 1f, 0.8f));

        var sun = world.CreateObject("Sun").AddComponent<Light>();
        sun.Color = Color.FromHex(0xFFF1D8);
        sun.Transform.Forward = new Vector3(0.35f, -0.8f, 0.55f);

        ShowcaseLandscape.Build(world);
        var director = ShowcaseCrafter.Build(world);
        ShowcaseButtons.Build(world, director);
    }
}
