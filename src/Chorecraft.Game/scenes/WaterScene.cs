using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.effects;
using Chorecraft.Game.scenes.water;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes;

/// <summary>
/// A pond that mirrors its shore, trees, a house and the sky, seen through a free camera, with the
/// water panel that sets the light, the water and the reflection; a button and the back key return to the menu.
/// </summary>
public static class WaterScene
{
    public const string Name = "Water";
    public const string BackButton = "BackToMainMenu";

    public static void Build(World world)
    {
        var camera = world.CreateObject("Main Camera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 60f;
        camera.Transform.Position = new Vector3(0f, 2.6f, -13f);
        camera.Transform.LookAt(new Vector3(0f, 0.5f, 2f));
        camera.GameObject.AddComponent<FreeCamera>();

        var sun = world.CreateObject("Directional Light").AddComponent<Light>();
        sun.Color = Color.FromHex(0xFFF1D8);
        sun.Transform.Forward = new Vector3(0.3f, -0.75f, 0.6f);

        var pond = WaterSceneryBuilder.Build(world);
        var panel = world.CreateObject("FrameCount").AddComponent<FrameCount>();
        panel.directLight = sun;
        panel.oceanMat = pond.oceanMaterial;

        var back = Ui.Button(world, BackButton, null, new Vector2(1060, 640), new Vector2(200, 60), "Main menu",
            () => world.Scenes.Load(MainMenuScene.Name));
        back.Icon = SpriteNames.Home;
        back.ClickKey = Key.Escape;
    }
}
