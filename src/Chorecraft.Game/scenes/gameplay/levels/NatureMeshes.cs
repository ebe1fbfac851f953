using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>The grass, bushes, trees and dead grass that the chores work on, and what they leave behind.</summary>
internal static class NatureMeshes
{
    /// <summary>A thick tuft, darker at its heart, so that it stands out of the meadow's short grass.</summary>
    public static Mesh TallGrass(Site site) => site.Shared("tall grass", p => p
        .Add(FoliageMesh.Clump("grass heart", 0.42f, 5, 10), Palette.GrassDark, new Vector3(0f, 0.2f, 0f), default, new Vector3(1f, 0.55f, 1f))
        .Add(GrassMesh.Patch("tall grass", 0.55f, 160, 0.85f, 11), Palette.GrassBlade, Vector3.Zero)
        .Add(GrassMesh.Patch("tall grass dark", 0.45f, 90, 0.7f, 12), Palette.GrassDark, Vector3.Zero)
        .Add(GrassMesh.Patch("tall grass seed heads", 0.4f, 25, 0.95f, 16), Palette.Straw, Vector3.Zero));

    public static Mesh Stubble(Site site) => site.Shared("stubble", p => p
        .Add(GrassMesh.Patch("stubble", 0.55f, 120, 0.12f, 13), Palette.Straw, Vector3.Zero));

    /// <summary>Cut blades lying flat, pointing away from the cut.</summary>
    public static Mesh CutGrass(Site site) => site.Shared("cut grass", p => p
        .Add(GrassMesh.Patch("cut grass", 0.35f, 80, 0.6f, 14), Palette.GrassBlade, new Vector3(0f, 0.04f, 0f), new Vector3(80f, 0f, 0f))
        .Add(GrassMesh.Patch("cut grass 2", 0.3f, 60, 0.55f, 15), Palette.GrassDark, new Vector3(0.1f, 0.03f, 0f), new Vector3(80f, 120f, 0f)));

    public static Mesh Bush(Site site, uint seed) => site.Shared($"bush {seed}", p => p
        .Add(FoliageMesh.Clump("bush", 0.6f, 7, seed), Palette.Leaves, new Vector3(0f, 0.55f, 0f), default, new Vector3(1f, 0.9f, 1f))
        .Add(FoliageMesh.Clump("bush top", 0.35f, 4, seed + 1), Palette.LeavesLight, new Vector3(0.1f, 0.95f, -0.05f)));

    /// <summary>Branches and leaves left on the ground where a bush was cleared.</summary>
    public static Mesh CutBranches(Site site) => site.Shared("cut branches", p => p
        .Add(site.Meshes.Cylinder(0.03f, 0.8f, 6), Palette.Bark, new Vector3(0f, 0.04f, 0f), new Vector3(90f, 30f, 0f))
        .Add(site.Meshes.Cylinder(0.025f, 0.6f, 6), Palette.Bark, new Vector3(0.15f, 0.04f, 0.1f), new Vector3(90f, -40f, 0f))
        .Add(FoliageMesh.Clump("leaves", 0.25f, 3, 31), Palette.Leaves, new Vector3(-0.2f, 0.1f, 0.15f), default, new Vector3(1f, 0.4f, 1f))
        .Add(FoliageMesh.Clump("leaves 2", 0.22f, 3, 32), Palette.LeavesLight, new Vector3(0.25f, 0.08f, -0.2f), default, new Vector3(1f, 0.4f, 1f)));

    public static Mesh Tree(Site site, uint seed) => site.Shared($"tree {seed}", p => p
        .Add(site.Meshes.Frustum(0.26f, 0.18f, 2.6f, 10), Palette.Bark, new Vector3(0f, 1.3f, 0f))
        .Add(FoliageMesh.Clump("crown", 1.4f, 8, seed), Palette.Leaves, new Vector3(0f, 3.2f, 0f), default, new Vector3(1f, 0.9f, 1f))
        .Add(FoliageMesh.Clump("crown top", 0.8f, 5, seed + 1), Palette.LeavesLight, new Vector3(0.2f, 4.1f, 0.1f)));

    public static Mesh Stump(Site site) => site.Shared("stump", p => p
        .Add(site.Meshes.Frustum(0.3f, 0.24f, 0.35f, 10), Palette.Bark, new Vector3(0f, 0.17f, 0f))
        .Add(site.Meshes.Cylinder(0.235f, 0.02f, 10), Palette.Plank, new Vector3(0f, 0.35f, 0f)));

    /// <summary>The felled trunk cut into three logs and a pile of leaves.</summary>
    public static Mesh SplitLogs(Site site) => site.Shared("split logs", p => p
        .Add(site.Meshes.Cylinder(0.2f, 0.7f, 10), Palette.Bark, new Vector3(0f, 0.2f, 0.8f), new Vector3(90f, 0f, 0f))
        .Add(site.Meshes.Cylinder(0.19f, 0.7f, 10), Palette.Bark, new Vector3(0.05f, 0.2f, 1.6f), new Vector3(90f, 8f, 0f))
        .Add(site.Meshes.Cylinder(0.18f, 0.7f, 10), Palette.Bark, new Vector3(-0.35f, 0.19f, 1.2f), new Vector3(90f, -25f, 0f))
        .Add(FoliageMesh.Clump("fallen crown", 1f, 6, 41), Palette.Leaves, new Vector3(0f, 0.5f, 2.7f), default, new Vector3(1f, 0.5f, 1f)));

    /// <summary>A heap of dead grass, wider than high: raking shrinks it across, never in height.</summary>
    public static Mesh DeadGrassHeap(Site site, uint seed) => site.Shared($"dead grass {seed}", p => p
        .Add(site.Meshes.Sphere(0.7f, 6, 12), Palette.DeadGrass, Vector3.Zero, default, new Vector3(1f, 0.55f, 1f))
        .Add(GrassMesh.Patch("straw", 0.6f, 50, 0.5f, seed), Palette.Straw, new Vector3(0f, 0.1f, 0f)));
}
