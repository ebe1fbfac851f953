using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.effects;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// The small effects of the yard that count for nothing: the lantern by the workshop, the windmill
/// on the meadow, the frame-rate line (F3) and the camera the forest edge's detail levels measure from.
/// </summary>
internal static class WorldEffectsBuilder
{
    public static readonly Vector3 LanternAt = WorldAreas.At(WorldAreas.Workshop, 6.4f, -3.2f);
    public static readonly Vector3 WindmillAt = WorldAreas.At(WorldAreas.Meadow, -6.5f, 7f);

    public static void Build(World world)
    {
        var effects = world.CreateObject("WorldEffects");
        Lantern(world, effects);
        Windmill(world, effects);
        FrameRateLine(world, effects);
    }

    /// <summary>The detail levels measure from the main camera, which the scene has only once it is live.</summary>
    public static void AimDetailLevels(World world)
    {
        var camera = RenderRegistry.Of(world).MainCamera;
        foreach (var detail in world.FindObjectsOfType<LODcontrol>())
        {
            detail.playerCam = camera;
        }
    }

    private static void Lantern(World world, GameObject parent)
    {
        var lantern = world.CreateObject("Lantern", parent);
        lantern.Transform.Position = LanternAt;
        Blocks.Box(world, "LanternPost", lantern, new Vector3(0f, 1.1f, 0f), new Vector3(0.14f, 2.2f, 0.14f), Palette.WoodDark);
        Blocks.Box(world, "LanternArm", lantern, new Vector3(0f, 2.1f, 0.25f), new Vector3(0.08f, 0.08f, 0.5f), Palette.WoodDark);
        var glass = Blocks.Box(world, "LanternGlass", lantern, new Vector3(0f, 1.85f, 0.45f), new Vector3(0.26f, 0.34f, 0.26f), Color.White);
        glass.GetComponent<MeshRenderer>()!.Material = new Material("LanternGlass", Color.FromHex(0xFFC65A)) { Lit = false };
        Blocks.Box(world, "LanternCap", lantern, new Vector3(0f, 2.06f, 0.45f), new Vector3(0.34f, 0.06f, 0.34f), Palette.RockDark);
        var flame = world.CreateObject("LanternLight", lantern);
        flame.Transform.LocalPosition = new Vector3(0f, 1.85f, 0.45f);
        var light = flame.AddComponent<Light>();
        light.Kind = LightKind.Point;
        light.Color = Color.FromHex(0x6A4414);
        light.Range = 5f;
        light.Intensity = 3f;
        flame.AddComponent<LightFlickering>().smooth = 6f;
    }

    /// <summary>A tower with four sails on a hub that turns about its own x axis, which points at the yard.</summary>
    private static void Windmill(World world, GameObject parent)
    {
        var mill = world.CreateObject("Windmill", parent);
        mill.Transform.Position = WindmillAt;
        var toYard = Vector3.Normalize(new Vector3(-WindmillAt.X, 0f, -WindmillAt.Z));
        mill.Transform.Rotation = MathUtil.LookRotation(Vector3.Cross(toYard, Vector3.UnitY));
        // A small garden mill: the yard camera looks down steeply, and a tall one would leave the picture.
        mill.Transform.LocalScale = Vector3.One * 0.55f;
        var meshes = MeshLibrary.Of(world);
        Blocks.Shape(world, "WindmillTower", mill, Vector3.Zero, Vector3.One, meshes.Frustum(1.3f, 0.8f, 6f, 10), SceneColors.MillWall);
        Blocks.Shape(world, "WindmillRoof", mill, new Vector3(0f, 6f, 0f), Vector3.One, meshes.Cone(1.05f, 1.4f, 10), SceneColors.Roof);
        var hub = world.CreateObject("WindmillSails", mill);
        hub.Transform.LocalPosition = new Vector3(1.05f, 5.4f, 0f);
        Blocks.Box(world, "WindmillHub", hub, Vector3.Zero, new Vector3(0.4f, 0.35f, 0.35f), Palette.WoodDark);
        for (var i = 0; i < 4; i++)
        {
            var arm = world.CreateObject("WindmillArm", hub);
            arm.Transform.LocalRotation = MathUtil.Euler(i * 90f, 0f, 0f);
            Blocks.Box(world, "SailSpar", arm, new Vector3(0.1f, 2.2f, 0f), new Vector3(0.08f, 4.4f, 0.12f), Palette.WoodDark);
            Blocks.Box(world, "Sail", arm, new Vector3(0.12f, 2.6f, 0.32f), new Vector3(0.04f, 3.2f, 0.6f), Palette.Cup);
        }
        hub.AddComponent<Samoflange>();
    }

    private static void FrameRateLine(World world, GameObject parent)
    {
        var line = UiAnchors.Pin(Ui.Text(world, "FrameRate", parent, new Vector2(1060, 90), new Vector2(200, 32), "", 24f, TextAlign.Right), UiAnchors.TopRight);
        line.Outline = true;
        line.GameObject.AddComponent<FPS>();
        line.GameObject.SetActive(false);
        parent.AddComponent<KeyToggle>().Configure(Key.F3, line.GameObject);
    }
}
