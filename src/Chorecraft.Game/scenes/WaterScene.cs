using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.effects;
using Chorecraft.Game.scenes.extras;
using Chorecraft.Game.scenes.water;

namespace Chorecraft.Game.scenes;

/// <summary>
/// A pond that mirrors its shore, trees, a house and the sky, seen through a free camera, with the
/// water panel that sets the light, the water and the reflection; a button and the back key return to the menu.
/// </summary>
public static class WaterScene
{
    public const string Name = "Water";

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
        foreach (var detail in world.FindObjectsOfType<LODcontrol>())
        {
            detail.playerCam = camera;
        }
        var panel = world.CreateObject("FrameCount").AddComponent<FrameCount>();
        panel.directLight = sun;
        panel.oceanMat = pond.oceanMaterial;
        // Top right: the water panel fills the top-left column.
        BackToMainMenu.Build(world, new Vector2(1110, 20));
    }
}
