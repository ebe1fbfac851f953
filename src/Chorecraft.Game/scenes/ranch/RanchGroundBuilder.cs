/*
 * Builds the ranch's fixed scenery from the sizes and spots in RanchLayout. Build sets the light
 * and sky, makes the terrain object, then hands it as parent to Fence, Walls and Trees. The
 * terrain takes its shape from RanchLayout.GroundHeight, while everything on it stands at the
 * fixed height Ground. Those objects therefore belong on the flat meadow: outside the pond's bowl
 * and within 84 of the centre on both axes.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.character;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>The ranch's light and sky, the ground with its pond bowl, the fence round the meadow, the low walls and a few trees.</summary>
internal static class RanchGroundBuilder
{
    private const float FenceHeight = 1.2f;
    private const float PostSpacing = 8f;

    public static void Build(World world)
    {
        OutdoorSet.SkyAndSun(world, Color.FromHex(0x74AEE0), Color.FromHex(0xDCEBF2), 80f, 260f, 48f, -35f);

        // The same GroundHeight function goes to the terrain object and to the mesh builder, so a
        // change to the bowl or the hills reaches both.
        var ground = OutdoorSet.Terrain(world, RanchLayout.TerrainSize, RanchLayout.GroundHeight, 2f,
            () => MeshLibrary.Of(world).Get("ranch terrain",
                () => TerrainMesh.Build("RanchTerrain", new Vector2(RanchLayout.TerrainSize, RanchLayout.TerrainSize), 120, RanchLayout.GroundHeight)),
            Palette.Grass);
        Fence(world, ground);
        Walls(world, ground);
        Trees(world, ground);
        // Comes last, when the fence, walls and trees already hang under the ground object.
        ModelKit.MarkStatic(ground);
    }

    /// <summary>Posts and two rails along each side of the square, one solid box per side.</summary>
    private static void Fence(World world, GameObject parent)
    {
        var fence = world.CreateObject("Fence", parent);
        var length = 2f * RanchLayout.FenceHalf;
        for (var side = 0; side < 4; side++)
        {
            // Sides 0 to 3 stand at +Z, +X, -Z and -X. Turning local Z onto this axis makes local
            // X run along the side, so one layout of rails and posts serves all four.
            var across = side % 2 == 0 ? Vector3.UnitZ : Vector3.UnitX;
            var sign = side < 2 ? 1f : -1f;
            var stretch = world.CreateObject("FenceSide", fence);
            stretch.Layer = Layers.IgnoreRaycast;
            stretch.Transform.Position = (across * sign * RanchLayout.FenceHalf) + (Vector3.UnitY * RanchLayout.Ground);
            stretch.Transform.Rotation = MathUtil.LookRotation(across);
            foreach (var height in (ReadOnlySpan<float>)[0.45f, 0.95f])
            {
                Blocks.Box(world, "Rail", stretch, new Vector3(0f, height, 0f), new Vector3(length, 0.12f, 0.07f), Palette.Wood);
            }
            // From -80 to 80 in steps of 8 this sets 21 posts. The side's length must stay a
            // multiple of PostSpacing, or the last post misses the corner.
            for (var x = -RanchLayout.FenceHalf; x <= RanchLayout.FenceHalf; x += PostSpacing)
            {
                Blocks.Box(world, "Post", stretch, new Vector3(x, FenceHeight * 0.5f, 0f), new Vector3(0.18f, FenceHeight, 0.18f), Palette.WoodDark);
            }
            var box = stretch.AddComponent<BoxCollider>();
            // The box is 161 long, so neighbouring sides overlap at the corners, and 2.2 high, a
            // full unit above the posts.
            box.Size = new Vector3(length + 1f, 2.2f, 0.5f);
            box.Center = new Vector3(0f, 1.1f, 0f);
        }
    }

    private static void Walls(World world, GameObject parent)
    {
        var walls = world.CreateObject("Walls", parent);
        for (var i = 0; i < RanchLayout.Walls.Length; i++)
        {
            var (centre, length) = RanchLayout.Walls[i];
            var size = new Vector3(length, RanchLayout.WallHeight, RanchLayout.WallThickness);
            var wall = world.CreateObject("Wall" + (i + 1), walls);
            wall.Tag = RiderNames.WallTag;
            wall.Transform.Position = centre;
            // The wall's origin lies at ground level, so the stones and the collider are raised by
            // half the height, 0.55, to stand on it.
            Blocks.Box(world, "Stones", wall, Vector3.UnitY * (size.Y * 0.5f), size, Palette.Rock);
            Blocks.Box(world, "Coping", wall, Vector3.UnitY * size.Y, new Vector3(size.X + 0.05f, 0.12f, size.Z + 0.08f), Palette.RockDark);
            var box = wall.AddComponent<BoxCollider>();
            box.Size = size;
            box.Center = Vector3.UnitY * (size.Y * 0.5f);
        }
    }

    private static readonly Vector2[] TreeSpots =
    [
        new(-60f, 40f), new(-48f, 58f), new(-20f, 64f), new(50f, 62f), new(66f, 40f), new(-66f, 10f),
        new(-40f, -30f), new(20f, -58f), new(-10f, 40f), new(60f, 10f),
    ];

    private static void Trees(World world, GameObject parent)
    {
        var trees = world.CreateObject("Trees", parent);
        foreach (var spot in TreeSpots)
        {
            var tree = world.CreateObject("Tree", trees);
            // A spot's Y is the world's Z; the height is not looked up from the terrain.
            tree.Transform.Position = new Vector3(spot.X, RanchLayout.Ground, spot.Y);
            Blocks.Cylinder(world, "Trunk", tree, new Vector3(0f, 1.6f, 0f), new Vector3(0.6f, 3.2f, 0.6f), Palette.Bark);
            Blocks.Sphere(world, "Crown", tree, new Vector3(0f, 4.2f, 0f), new Vector3(3.6f, 3.2f, 3.6f), Palette.Leaves);
            Blocks.Sphere(world, "CrownTop", tree, new Vector3(0.4f, 5.4f, 0.2f), new Vector3(2.4f, 2.2f, 2.4f), Palette.LeavesLight);
            // The capsule reaches from the ground to 4, past the trunk's top at 3.2 and into the
            // crown, but is far narrower than the crown.
            var trunk = tree.AddComponent<CapsuleCollider>();
            trunk.Radius = 0.35f;
            trunk.Height = 4f;
            trunk.Center = new Vector3(0f, 2f, 0f);
        }
    }
}
