/*
 * Places the fixed scenery of the sites under one "Scenery" object, in steps. Parts is an
 * iterator, so nothing is built until the caller advances it, and the work between two yields runs
 * in one go: first the forest, then pond, wall, straw and fence, then the dressing. Positions are
 * offsets from the centres in WorldAreas, apart from the forest's, which are world coordinates and
 * must be changed by hand if that area moves.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Scenes;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.effects;
using Chorecraft.Game.scenes.water;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// What makes each site recognisable from the yard: trees, the pond and its bench, a wall, straw and a
/// fence, and each area's dressing. Kept to the sites' far edges, clear of the work.
/// </summary>
internal static class SceneryBuilder
{
    /// <summary>Built a part between yields (see <see cref="GroundBuilder.Parts"/>).</summary>
    public static IEnumerable<SceneStep> Parts(World world, GameObject parent)
    {
        var scenery = world.CreateObject("Scenery", parent);
        Forest(world, scenery);
        yield return SceneStep.Next;
        Pond(world, scenery);
        BuildingSite(world, scenery);
        DeadGrass(world, scenery);
        MeadowFence(world, scenery);
        yield return SceneStep.Next;
        // Passes the dressing's steps on one by one, so its own pauses reach the caller too.
        foreach (var step in dressing.DressingBuilder.Parts(world, scenery))
        {
            yield return step;
        }
    }

    private static void Forest(World world, GameObject parent)
    {
        for (var i = 0; i < 9; i++)
        {
            // Nine trees from x -16 to 16, with z cycling through 47, 49.5 and 52, behind the
            // ForestEdge patch, which ends at z 45. Size alternates between 1 and 1.3 and the seed
            // runs 1, 2, 3, so neighbours differ. For i = 4: x 0, z 49.5, size 1, seed 2.
            var x = -16f + (i * 4f);
            var z = 47f + ((i % 3) * 2.5f);
            Tree(world, parent, new Vector3(x, 0f, z), 1f + ((i % 2) * 0.3f), (uint)(i % 3) + 1);
        }
    }

    /// <summary>A forest-edge tree in three detail models: full crown, a rounder low-poly one, and a far cone.</summary>
    internal static void Tree(World world, GameObject parent, Vector3 at, float scale, uint seed)
    {
        var tree = world.CreateObject("Tree", parent);
        tree.Transform.Position = at;
        var leaves = seed % 2 == 0 ? Palette.Leaves : Palette.LeavesLight;
        var meshes = MeshLibrary.Of(world);
        var near = world.CreateObject("TreeNear", tree);
        // The box or cylinder is placed by its middle, so a trunk 3 high sits at 1.5 to stand on
        // the ground. Both numbers take the scale: at 1.3 it is 3.9 high with its middle at 1.95.
        Blocks.Cylinder(world, "Trunk", near, new Vector3(0f, 1.5f * scale, 0f), new Vector3(0.5f, 3f, 0.5f) * scale, Palette.Wood);
        // The key carries the seed because the seed shapes the crown. Scale is left to the
        // object's transform, so trees of different sizes can share one mesh; any further input to
        // the shape would have to join the key.
        var crown = meshes.Get($"tree crown {seed}", () => FoliageMesh.Clump("TreeCrown", 1.7f, 6, seed));
        Blocks.Shape(world, "Crown", near, new Vector3(0f, 4f * scale, 0f), Vector3.One * scale, crown, leaves);
        var middle = world.CreateObject("TreeMiddle", tree);
        Blocks.Box(world, "Trunk", middle, new Vector3(0f, 1.5f * scale, 0f), new Vector3(0.45f, 3f, 0.45f) * scale, Palette.Wood);
        Blocks.Shape(world, "Crown", middle, new Vector3(0f, 4f * scale, 0f), new Vector3(3.2f, 3f, 3.2f) * scale, meshes.Sphere(0.5f, 5, 7), leaves);
        var far = world.CreateObject("TreeFar", tree);
        // The cone stands in for trunk and crown together. Its height of 5.5 matches the top of
        // the middle crown (4 + 1.5), which keeps the outline steady when the models change.
        Blocks.Shape(world, "Crown", far, Vector3.Zero, new Vector3(3.2f, 5.5f, 3.2f) * scale, meshes.Cone(0.5f, 1f, 5), leaves);
        var detail = tree.AddComponent<LODcontrol>();
        // Two limits for three models, nearest first: full crown up to 30, low-poly up to 70, the
        // cone beyond. Both lists must keep this order.
        detail.distRanges = [TreeDetail.NearDistance, TreeDetail.MiddleDistance];
        detail.lodModels = [near, middle, far];
    }

    private static void Pond(World world, GameObject parent)
    {
        var c = WorldAreas.At(WorldAreas.Pond);
        WaterSurface.Build(world, "PondWater", parent, c + new Vector3(2f, 0.06f, -2f), new Vector2(11f, 8f));
        // Tall enough on the far shore to show in the water under the steep play camera; east, off the paths from the yard.
        Tree(world, parent, c + new Vector3(8.5f, 0f, 3.5f), 1.3f, 1);
        Tree(world, parent, c + new Vector3(10f, 0f, 0f), 1.1f, 2);
        Tree(world, parent, c + new Vector3(6f, 0f, 5.5f), 1.2f, 3);
        var bench = world.CreateObject("Bench", parent);
        // The parts below use the bench's local space, so moving this point moves the whole bench.
        // The legs reach 0.445 and overlap the seat's underside at 0.4, leaving no gap.
        bench.Transform.Position = c + new Vector3(-5f, 0f, 3f);
        Blocks.Box(world, "Seat", bench, new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.1f, 0.5f), Palette.Wood);
        Blocks.Box(world, "Back", bench, new Vector3(0f, 0.8f, 0.22f), new Vector3(1.8f, 0.5f, 0.08f), Palette.Wood);
        Blocks.Box(world, "LegLeft", bench, new Vector3(-0.8f, 0.22f, 0f), new Vector3(0.1f, 0.45f, 0.45f), Palette.WoodDark);
        Blocks.Box(world, "LegRight", bench, new Vector3(0.8f, 0.22f, 0f), new Vector3(0.1f, 0.45f, 0.45f), Palette.WoodDark);
    }

    private static void BuildingSite(World world, GameObject parent)
    {
        var c = WorldAreas.At(WorldAreas.BuildingSite);
        for (var row = 0; row < 3; row++)
        {
            // Courses are 0.3 apart but 0.28 high, which leaves a 0.02 joint between them; the
            // third has its middle at 0.75.
            Blocks.Box(world, "WallCourse", parent, c + new Vector3(6f, 0.15f + (row * 0.3f), 0f), new Vector3(0.5f, 0.28f, 8f), Palette.Brick);
        }
    }

    private static void DeadGrass(World world, GameObject parent)
    {
        var c = WorldAreas.At(WorldAreas.DeadGrassField);
        for (var i = 0; i < 8; i++)
        {
            // The remainder gives the column (-6, -2, 2, 6) and the whole-number division the row
            // (-6 or 6), so the middle of the field stays free. Tuft 5 lands at (-2, 6).
            var x = -6f + ((i % 4) * 4f);
            var z = -6f + ((i / 4) * 12f);
            Blocks.Cylinder(world, "StrawTuft", parent, c + new Vector3(x, 0.2f, z), new Vector3(0.8f, 0.4f, 0.8f), Palette.Straw);
        }
    }

    /// <summary>Posts and a rail that never move: merged into one mesh before the first frame.</summary>
    private static void MeadowFence(World world, GameObject parent)
    {
        var c = WorldAreas.At(WorldAreas.Meadow);
        var fence = world.CreateObject("MeadowFence", parent);
        // Half a unit outside the Meadow's western edge, which lies 9 from its centre. Seven posts
        // 2 apart run from -6 to 6, the exact length of the 12-unit rail.
        fence.Transform.Position = c + new Vector3(-9.5f, 0f, 0f);
        for (var i = 0; i < 7; i++)
        {
            Blocks.Box(world, "FencePost", fence, new Vector3(0f, 0.5f, -6f + (i * 2f)), new Vector3(0.15f, 1f, 0.15f), Palette.Wood);
        }
        Blocks.Box(world, "FenceRail", fence, new Vector3(0f, 0.75f, 0f), new Vector3(0.08f, 0.12f, 12f), Palette.Wood);
        fence.AddComponent<CombineMeshes>();
    }
}
