using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.items;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>Rocks, stones, earth and the things carried and delivered.</summary>
internal static class WorkMeshes
{
    public static Mesh Rock(Site site) => site.Shared("rock", p => p
        .Add(site.Meshes.Sphere(0.5f, 6, 9), Palette.Rock, new Vector3(0f, 0.3f, 0f), new Vector3(0f, 20f, 8f), new Vector3(1f, 0.75f, 0.85f))
        .Add(site.Meshes.Sphere(0.28f, 5, 8), Palette.RockDark, new Vector3(0.2f, 0.55f, 0.05f), new Vector3(0f, 0f, 25f))
        .Add(site.Meshes.Sphere(0.2f, 4, 7), Palette.RockDark, new Vector3(-0.3f, 0.12f, -0.2f)));

    /// <summary>The broken rock: pieces lying apart around where it stood.</summary>
    public static Mesh RockPieces(Site site) => site.Shared("rock pieces", p => p
        .Add(site.Meshes.Sphere(0.18f, 4, 6), Palette.Rock, new Vector3(-0.3f, 0.1f, 0.1f), new Vector3(10f, 0f, 30f))
        .Add(site.Meshes.Sphere(0.16f, 4, 6), Palette.RockDark, new Vector3(0.25f, 0.09f, -0.2f))
        .Add(site.Meshes.Sphere(0.14f, 4, 6), Palette.Rock, new Vector3(0.1f, 0.08f, 0.35f), new Vector3(0f, 40f, 0f))
        .Add(site.Meshes.Sphere(0.12f, 4, 6), Palette.RockDark, new Vector3(-0.1f, 0.07f, -0.35f)));

    /// <summary>What the broken rock held: a bright crystal.</summary>
    public static Mesh Crystal(Site site) => site.Shared("crystal", p => p
        .Add(site.Meshes.Cone(0.08f, 0.3f, 6), Palette.Paint, new Vector3(0f, 0.05f, 0f))
        .Add(site.Meshes.Cone(0.05f, 0.2f, 6), Palette.Steel, new Vector3(0.08f, 0.03f, 0.04f), new Vector3(0f, 0f, -25f)));

    public static Mesh DampPatch(Site site) => site.Shared("damp patch", p => p
        .Add(site.Meshes.Cylinder(0.5f, 0.01f, 14), Palette.Mud, new Vector3(0f, 0.035f, 0f)));

    public static Mesh FlatStone(Site site) => site.Shared("flat stone", p => p
        .Add(site.Meshes.Sphere(0.3f, 5, 10), Palette.Rock, new Vector3(0f, 0.12f, 0f), default, new Vector3(1f, 0.6f, 0.85f))
        .Add(site.Meshes.Sphere(0.12f, 4, 7), Palette.RockDark, new Vector3(0.1f, 0.25f, 0f), default, new Vector3(1f, 0.5f, 1f)));

    public static Mesh CrackedStone(Site site) => site.Shared("cracked stone", p => p
        .Add(site.Meshes.Sphere(0.17f, 4, 6), Palette.Rock, new Vector3(-0.14f, 0.06f, 0f), default, new Vector3(1f, 0.5f, 1f))
        .Add(site.Meshes.Sphere(0.15f, 4, 6), Palette.RockDark, new Vector3(0.16f, 0.06f, 0.07f), default, new Vector3(1f, 0.5f, 1f))
        .Add(site.Meshes.Sphere(0.11f, 4, 6), Palette.Rock, new Vector3(0f, 0.05f, -0.2f), default, new Vector3(1f, 0.5f, 1f)));

    /// <summary>Loose earth over a spot to dig; it sinks with each scoop.</summary>
    public static Mesh LooseEarth(Site site) => site.Shared("loose earth", p => p
        .Add(site.Meshes.Sphere(0.45f, 5, 12), Palette.Dirt, Vector3.Zero, default, new Vector3(1f, 0.45f, 1f)));

    public static Mesh Pit(Site site) => site.Shared("pit", p => p
        .Add(site.Meshes.Cylinder(0.42f, 0.01f, 14), Color.FromHex(0x2E2018), new Vector3(0f, 0.045f, 0f)));

    /// <summary>The heap of dug earth: built below the ground, it rises with each scoop.</summary>
    public static Mesh EarthHeap(Site site) => site.Shared("earth heap", p => p
        .Add(site.Meshes.Sphere(0.45f, 6, 12), Palette.Mud, new Vector3(0f, 0.3f, 0f), default, new Vector3(1f, 0.75f, 0.9f)));

    public static Mesh ShovelLoad(Site site) => site.Shared("shovel load", p => p
        .Add(site.Meshes.Sphere(0.09f, 4, 6), Palette.Mud, Vector3.Zero, default, new Vector3(1.2f, 0.6f, 1.2f)));

    /// <summary>A stone as wide as the carrying grip, so the fists hold its sides.</summary>
    public static Mesh CarryStone(Site site) => site.Shared("carry stone", p => p
        .Add(site.Meshes.RoundedBox(new Vector3(HoldPoses.CarryGrip, 0.28f, 0.36f), 0.08f), Palette.Rock, new Vector3(0f, 0.14f, 0f)));

    /// <summary>A stone laid flat into the path.</summary>
    public static Mesh PathStone(Site site) => site.Shared("path stone", p => p
        .Add(site.Meshes.RoundedBox(new Vector3(1.1f, 0.12f, 1.1f), 0.05f), Palette.Rock, new Vector3(0f, 0.07f, 0f)));

    public static Mesh FlowerPot(Site site) => site.Shared("flower pot", p => p
        .Add(site.Meshes.Frustum(0.14f, HoldPoses.CarryGrip * 0.5f, 0.28f, 10), Palette.Brick, new Vector3(0f, 0.14f, 0f))
        .Add(site.Meshes.Cylinder(0.17f, 0.02f, 10), Palette.Mud, new Vector3(0f, 0.28f, 0f))
        .Add(site.Meshes.Sphere(0.09f, 4, 8), SceneColors.Flower, new Vector3(0f, 0.42f, 0f))
        .Add(site.Meshes.Sphere(0.07f, 4, 8), Palette.ToolYellow, new Vector3(0.08f, 0.38f, 0.04f))
        .Add(site.Meshes.Cylinder(0.012f, 0.14f, 5), Palette.Leaves, new Vector3(0f, 0.33f, 0f)));

    /// <summary>A brick in a brick's proportions, as long as the carrying grip is wide.</summary>
    public static Mesh Brick(Site site) => site.Shared("brick", p => p
        .Add(site.Meshes.Box(new Vector3(HoldPoses.CarryGrip, 0.13f, 0.19f)), Palette.Brick, new Vector3(0f, 0.065f, 0f)));

    /// <summary>A plank of sawn lumber, darker than the workshop's floor, with darker sawn ends; it lies on the origin. The crafter carries the same plank.</summary>
    public static Mesh LumberPiece(Site site) => site.Shared("lumber piece", p => p
        .Add(site.Meshes.Box(LumberModel.PlankSize), Palette.Wood, new Vector3(0f, LumberModel.PlankSize.Y * 0.5f, 0f))
        .Add(site.Meshes.Box(LumberModel.TopSize), Palette.Plank, new Vector3(0f, LumberModel.PlankSize.Y + (LumberModel.TopSize.Y * 0.5f), 0f))
        .Add(site.Meshes.Box(LumberModel.EndSize), Palette.WoodDark, new Vector3(0f, LumberModel.PlankSize.Y * 0.5f, LumberModel.EndOffset))
        .Add(site.Meshes.Box(LumberModel.EndSize), Palette.WoodDark, new Vector3(0f, LumberModel.PlankSize.Y * 0.5f, -LumberModel.EndOffset)));

    /// <summary>Two dark beams across, that a pile of planks rests on.</summary>
    public static Mesh LumberBearers(Site site) => site.Shared("lumber bearers", p => p
        .Add(site.Meshes.Box(new Vector3(0.9f, 0.1f, 0.14f)), Palette.WoodDark, new Vector3(0f, 0.05f, 0.65f))
        .Add(site.Meshes.Box(new Vector3(0.9f, 0.1f, 0.14f)), Palette.WoodDark, new Vector3(0f, 0.05f, -0.65f)));

    /// <summary>A ring on the ground that shows where something goes.</summary>
    public static Mesh Marker(Site site) => site.Shared("marker", p => p
        .Add(site.Meshes.Cylinder(0.5f, 0.02f, 20), Palette.ToolYellow, new Vector3(0f, 0.04f, 0f))
        .Add(site.Meshes.Cylinder(0.4f, 0.025f, 20), Palette.Path, new Vector3(0f, 0.045f, 0f))
        .Add(site.Meshes.Cylinder(0.03f, 1.2f, 6), Palette.WoodDark, new Vector3(0.55f, 0.6f, 0f))
        .Add(site.Meshes.Box(new Vector3(0.02f, 0.25f, 0.35f)), Palette.ToolRed, new Vector3(0.56f, 1.05f, 0.17f)));

    /// <summary>A wooden bin of compost, open at the top.</summary>
    public static Mesh CompostBin(Site site) => site.Shared("compost bin", p => p
        .Add(site.Meshes.Box(new Vector3(1.4f, 0.7f, 0.08f)), Palette.WoodDark, new Vector3(0f, 0.35f, 0.66f))
        .Add(site.Meshes.Box(new Vector3(1.4f, 0.7f, 0.08f)), Palette.WoodDark, new Vector3(0f, 0.35f, -0.66f))
        .Add(site.Meshes.Box(new Vector3(0.08f, 0.7f, 1.4f)), Palette.Wood, new Vector3(0.66f, 0.35f, 0f))
        .Add(site.Meshes.Box(new Vector3(0.08f, 0.7f, 1.4f)), Palette.Wood, new Vector3(-0.66f, 0.35f, 0f))
        .Add(site.Meshes.Sphere(0.6f, 5, 10), Palette.Mud, new Vector3(0f, 0.45f, 0f), default, new Vector3(1f, 0.4f, 1f))
        .Add(site.Meshes.Sphere(0.35f, 4, 8), Palette.DeadGrass, new Vector3(0.15f, 0.6f, -0.1f), default, new Vector3(1f, 0.4f, 1f)));

    public static Mesh MudLoad(Site site) => site.Shared("mud load", p => p
        .Add(site.Meshes.Sphere(0.3f, 5, 10), Palette.Mud, Vector3.Zero, default, new Vector3(1f, 0.45f, 1.25f)));

    public static Mesh WoodLoad(Site site) => site.Shared("wood load", p => p
        .Add(site.Meshes.Cylinder(0.08f, 0.7f, 8), Palette.Bark, new Vector3(-0.1f, 0f, 0f), new Vector3(90f, 0f, 0f))
        .Add(site.Meshes.Cylinder(0.08f, 0.7f, 8), Palette.Bark, new Vector3(0.1f, 0f, 0f), new Vector3(90f, 0f, 0f))
        .Add(site.Meshes.Cylinder(0.08f, 0.7f, 8), Palette.Wood, new Vector3(0f, 0.13f, 0f), new Vector3(90f, 0f, 0f)));

    /// <summary>The mud waiting at the pit to be loaded.</summary>
    public static Mesh MudPile(Site site) => site.Shared("mud pile", p => p
        .Add(site.Meshes.Sphere(0.9f, 6, 12), Palette.Mud, Vector3.Zero, default, new Vector3(1f, 0.5f, 1f))
        .Add(site.Meshes.Sphere(0.5f, 5, 10), Palette.Dirt, new Vector3(0.5f, 0.1f, 0.4f), default, new Vector3(1f, 0.6f, 1f)));

    public static Mesh WoodPile(Site site) => site.Shared("wood pile", p =>
    {
        for (var k = 0; k < 6; k++)
        {
            var row = k < 3 ? 0 : 1;
            var x = ((k % 3) - 1) * 0.34f + (row * 0.17f);
            p.Add(site.Meshes.Cylinder(0.16f, 1.4f, 10), k % 2 == 0 ? Palette.Bark : Palette.WoodDark,
                new Vector3(x, 0.16f + (row * 0.29f), 0f), new Vector3(90f, 0f, 0f));
        }
        return p;
    });

    /// <summary>A wooden chair, seat 0.45 high, its back toward -Z.</summary>
    public static Mesh Chair(Site site) => site.Shared("chair", p =>
    {
        p.Add(site.Meshes.RoundedBox(new Vector3(0.46f, 0.05f, 0.44f), 0.015f), Palette.Plank, new Vector3(0f, 0.44f, 0f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.19f, -0.18f), (0.19f, -0.18f), (-0.19f, 0.18f), (0.19f, 0.18f)])
        {
            p.Add(site.Meshes.Cylinder(0.024f, 0.42f, 8), Palette.WoodDark, new Vector3(x, 0.21f, z));
        }
        return p.Add(site.Meshes.Cylinder(0.024f, 0.5f, 8), Palette.WoodDark, new Vector3(-0.19f, 0.7f, -0.2f))
            .Add(site.Meshes.Cylinder(0.024f, 0.5f, 8), Palette.WoodDark, new Vector3(0.19f, 0.7f, -0.2f))
            .Add(site.Meshes.RoundedBox(new Vector3(0.44f, 0.1f, 0.03f), 0.01f), Palette.Plank, new Vector3(0f, 0.9f, -0.2f))
            .Add(site.Meshes.RoundedBox(new Vector3(0.4f, 0.06f, 0.025f), 0.01f), Palette.Plank, new Vector3(0f, 0.72f, -0.2f));
    });

    /// <summary>The jetty's length, from its end on the bank to its far end over the water.</summary>
    public const float JettyLength = 3.4f;

    /// <summary>
    /// A plank walk to fish from: planks across two stringers, from the bank (at -Z) out to its far end at
    /// the origin, with posts at the far end and halfway that stand in the water.
    /// </summary>
    public static Mesh Jetty(Site site) => site.Shared("jetty", p =>
    {
        const float step = 0.25f;
        for (var k = 0; k * step < JettyLength - 0.1f; k++)
        {
            p.Add(site.Meshes.Box(new Vector3(1.1f, 0.05f, 0.21f)), k % 2 == 0 ? Palette.Plank : Palette.Wood,
                new Vector3(0f, 0.07f, -0.12f - (k * step)));
        }
        foreach (var x in (ReadOnlySpan<float>)[-0.42f, 0.42f])
        {
            p.Add(site.Meshes.Box(new Vector3(0.08f, 0.05f, JettyLength)), Palette.WoodDark, new Vector3(x, 0.03f, -JettyLength / 2f));
            foreach (var z in (ReadOnlySpan<float>)[-0.1f, -JettyLength / 2f])
            {
                p.Add(site.Meshes.Cylinder(0.06f, 0.5f, 8), Palette.WoodDark, new Vector3(x * 1.3f, 0.25f, z));
            }
        }
        return p;
    });

    /// <summary>The workshop's bench in its yard, where the tools no level needs lie.</summary>
    public static Mesh ToolBench(Site site) => site.Shared("tool bench", p => p
        .Add(site.Meshes.RoundedBox(new Vector3(7.2f, 0.08f, 0.8f), 0.02f), Palette.Plank, new Vector3(0f, 0.82f, 0f))
        .Add(site.Meshes.Box(new Vector3(0.1f, 0.8f, 0.7f)), Palette.WoodDark, new Vector3(-3.4f, 0.4f, 0f))
        .Add(site.Meshes.Box(new Vector3(0.1f, 0.8f, 0.7f)), Palette.WoodDark, new Vector3(0f, 0.4f, 0f))
        .Add(site.Meshes.Box(new Vector3(0.1f, 0.8f, 0.7f)), Palette.WoodDark, new Vector3(3.4f, 0.4f, 0f)));
}
