/*
 * Builds the showcase scenery under one root, with a single height function as the shared source
 * of truth. The ground mesh takes its shape from it, and tufts, trees and rocks sample it at their
 * own x and z, so a change to the hills moves everything together.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;

namespace Chorecraft.Game.scenes.showcase;

/// <summary>Rolling ground that is flat where the crafter walks, tufts of grass, trees and rocks.</summary>
internal static class ShowcaseLandscape
{
    public static void Build(World world)
    {
        var kit = new ModelKit(world);
        var root = world.CreateObject("Landscape");
        kit.Part(root, "Ground", TerrainMesh.Build("showcase ground", new Vector2(70f, 70f), 56, Height), Palette.Grass, Vector3.Zero);

        var grass = GrassMesh.Patch("showcase grass", 1.3f, 140, 0.35f, 7u);
        // Each tuft draws x, z and then its turn from this one sequence, so an extra draw inside
        // the loop rearranges the later tufts.
        var random = new ContentRandom(11u);
        for (var i = 0; i < 40; i++)
        {
            var at = new Vector3(random.Range(-14f, 14f), 0f, random.Range(-6f, 16f));
            at.Y = Height(at.X, at.Z);
            kit.Part(root, "Grass", grass, Palette.GrassBlade, at, new(0f, random.Range(0f, 360f), 0f));
        }
        foreach (var (x, z, scale) in new[] { (-7.5f, 4f, 1f), (6.5f, 6.5f, 1.2f), (-4.5f, 10f, 1.1f), (8.5f, -1f, 0.9f), (1.5f, 11.5f, 1.3f), (-10f, -2f, 1f) })
        {
            Tree(kit, root, new Vector3(x, Height(x, z), z), scale);
        }
        var rock = kit.Meshes.Sphere(0.5f, 5, 8);
        foreach (var (x, z, size, dark) in new[] { (-4.8f, -2.5f, 0.8f, false), (5.6f, 2f, 1.1f, true), (3.2f, 7.5f, 0.7f, false), (-6f, 6.8f, 0.6f, true) })
        {
            // The lift grows with the rock's size, and the turn is derived from x so that rocks
            // sharing one mesh face differently.
            kit.Part(root, "Rock", rock, dark ? Palette.RockDark : Palette.Rock, new(x, Height(x, z) + (0.12f * size), z), new(8f, x * 40f, 5f), new Vector3(1.3f, 0.6f, 1f) * size);
        }
        ModelKit.MarkStatic(root);
    }

    /// <summary>Gentle hills that flatten out inside the crafter's loop.</summary>
    public static float Height(float x, float z)
    {
        var hills = (0.55f * MathF.Sin(x * 0.23f) * MathF.Cos(z * 0.19f)) + (0.3f * MathF.Sin((x * 0.41f) + (z * 0.27f)));
        var distance = MathF.Sqrt((x * x) + (z * z));
        // Zero up to 7 units from the centre and one from 13 outwards; the crafter's loop has a
        // radius of 3.6, well inside the flat part.
        var t = Math.Clamp((distance - 7f) / 6f, 0f, 1f);
        // A smoothstep blends the hills in without a crease, plus a rise of up to 0.25. At
        // distance 10, t is 0.5, giving half the hill height plus 0.125.
        return hills * t * t * (3f - (2f * t)) + (t * 0.25f);
    }

    private static void Tree(ModelKit kit, GameObject root, Vector3 at, float scale)
    {
        var tree = kit.Node(root, "Tree", at);
        tree.Transform.LocalScale = new Vector3(scale);
        kit.Part(tree, "Trunk", kit.Meshes.Frustum(0.22f, 0.15f, 1.8f, 10), Palette.Bark, new(0f, 0.9f, 0f));
        kit.Part(tree, "Crown", kit.Meshes.Get("showcase crown", () => FoliageMesh.Clump("crown", 1.1f, 7, 3u)), Palette.Leaves, new(0f, 2.4f, 0f));
        kit.Part(tree, "CrownTop", kit.Meshes.Get("showcase crown top", () => FoliageMesh.Clump("crown top", 0.75f, 5, 9u)), Palette.LeavesLight, new(0.2f, 3.2f, -0.1f));
    }
}
