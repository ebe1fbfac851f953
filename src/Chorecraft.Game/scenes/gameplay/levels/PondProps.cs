using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.worksites.props;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>What belongs to the pond in every level: the water that fails a level when walked into (with its splash), and a treasure chest on the bank.</summary>
internal static class PondProps
{
    /// <summary>The water's middle, where it is deep: the shallow rim around it is safe to stand on.</summary>
    public static readonly Vector3 DeepWater = WorldAreas.At(WorldAreas.Pond, 2f, -2f);

    public static readonly Vector3 ChestSpot = WorldAreas.At(WorldAreas.Pond, -7.5f, -3.5f);

    public static void Build(SceneParts parts)
    {
        var root = parts.World.CreateObject("PondProps");
        root.Transform.Position = WorldAreas.At(WorldAreas.Pond);
        var site = new Site(parts, root);
        var water = site.Empty("PondDeepWater", site.Local(DeepWater));
        Site.TriggerBox(water, new Vector3(7f, 1.2f, 4.5f), new Vector3(0f, 0.3f, 0f));
        water.AddComponent<waterKiller>().splash = Splash(site);
        Chest(site);
    }

    private static readonly BurstLook SplashLook = new(70, Speed: 4f, Spread: 35f, Lifetime: 1.3f, StartSize: 0.18f, EndSize: 0.08f,
        Color.White, Palette.Water.WithAlpha(0f), Gravity: 1.1f) { ShapeRadius = 0.35f };

    private static readonly BurstLook FoamLook = new(45, Speed: 0.15f, Spread: 180f, Lifetime: 3.5f, StartSize: 0.3f, EndSize: 0.55f,
        Color.White.WithAlpha(0.95f), Color.White.WithAlpha(0f), Gravity: 0f) { ShapeRadius = 0.7f };

    /// <summary>
    /// A burst of white water thrown up where the player falls in, and foam that stays on the water
    /// long enough to show behind the failure dialog; hidden until then.
    /// </summary>
    private static GameObject Splash(Site site)
    {
        var splash = site.Empty("WaterSplash", site.Local(DeepWater) + new Vector3(0f, 0.1f, 0f));
        splash.Transform.LocalRotation = MathUtil.Euler(-90f, 0f, 0f);
        SplashLook.AddTo(splash);
        FoamLook.AddTo(splash.World.CreateObject("WaterSplashFoam", splash));
        splash.SetActive(false);
        return splash;
    }

    private static void Chest(Site site)
    {
        var chest = site.Empty("TreasureChest", site.Local(ChestSpot), yawDegrees: 90f);
        site.Model("ChestBox", ChestMeshes.Box(site), Vector3.Zero, chest);
        var hinge = site.Empty("ChestLid", new Vector3(0f, 0.42f, -0.25f), chest);
        site.Model("ChestLidBoard", ChestMeshes.Lid(site), new Vector3(0f, 0f, 0.25f), hinge);
        var clips = chest.AddComponent<LegacyAnimation>();
        clips.AddClip(LidClip("chestIdle", 0f, 0f, 1f));
        clips.AddClip(LidClip("chestOpen", 0f, -105f, 0.6f));
        clips.AddClip(LidClip("chestClose", -105f, 0f, 0.5f));
        var coin = site.Model("GoldCoin", ChestMeshes.Coin(site), Vector3.Zero, chest);
        coin.Transform.SetParent(null);
        coin.SetActive(false);
        chest.AddComponent<Chest>().loot = coin;
    }

    private static AnimationClip LidClip(string name, float fromDegrees, float toDegrees, float seconds) =>
        new AnimationClipBuilder(name, seconds)
            .Rotation("ChestLid", 0f, MathUtil.Euler(fromDegrees, 0f, 0f))
            .Rotation("ChestLid", seconds, MathUtil.Euler(toDegrees, 0f, 0f))
            .Build();
}

/// <summary>The chest's box, lid and the gold it holds.</summary>
internal static class ChestMeshes
{
    private static readonly Color Gold = Color.FromHex(0xF2C230);

    public static Mesh Box(Site site) => site.Shared("chest box", p => p
        .Add(site.Meshes.RoundedBox(new Vector3(0.8f, 0.42f, 0.5f), 0.03f), Palette.WoodDark, new Vector3(0f, 0.21f, 0f))
        .Add(site.Meshes.Box(new Vector3(0.82f, 0.05f, 0.52f)), Palette.SteelDark, new Vector3(0f, 0.3f, 0f))
        .Add(site.Meshes.Box(new Vector3(0.1f, 0.12f, 0.04f)), Gold, new Vector3(0f, 0.36f, 0.26f)));

    public static Mesh Lid(Site site) => site.Shared("chest lid", p => p
        .Add(site.Meshes.RoundedBox(new Vector3(0.8f, 0.14f, 0.5f), 0.04f), Palette.Wood, new Vector3(0f, 0.07f, 0f))
        .Add(site.Meshes.Box(new Vector3(0.82f, 0.04f, 0.06f)), Palette.SteelDark, new Vector3(0f, 0.08f, 0.12f)));

    public static Mesh Coin(Site site) => site.Shared("coin", p => p
        .Add(site.Meshes.Cylinder(0.09f, 0.03f, 14), Gold, new Vector3(0f, 0.02f, 0f)));
}
