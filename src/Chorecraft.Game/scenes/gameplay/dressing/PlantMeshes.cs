/*
 * Models the plants that the dressing scatters about, each from trunks, stems, grass patches and
 * leaf clumps merged into one mesh. The seed is part of the library key and also starts the random
 * generator, so the same seed gives the same plant and callers limit the number of meshes by
 * limiting their seeds. Within a method the draws follow one fixed sequence: adding or moving a
 * draw reshapes everything drawn after it. Plants are modelled with their foot at the origin,
 * ready to be placed on the ground.
 */
using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.scenes.gameplay.levels;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>Trees, undergrowth, flowers, tufts and reeds for the dressing, each one vertex-coloured mesh made once per world.</summary>
internal static class PlantMeshes
{
    public static readonly Color Birch = Color.FromHex(0xE8E2D4);
    public static readonly Color Pine = Color.FromHex(0x3C6E3A);
    public static readonly Color Reed = Color.FromHex(0x7E9C4A);
    public static readonly Color Cattail = Color.FromHex(0x6A4528);
    /// <summary>
    /// Flowers picks from these by seed modulo the count, so the order decides which seed gets
    /// which colour.
    /// </summary>
    private static readonly Color[] Blooms = [SceneColors.Flower, Palette.ToolYellow, Palette.Cup, Color.FromHex(0x9A7FE0), Color.FromHex(0xE8743B)];

    /// <summary>How wide a trunk is at its foot, for the solid that stands in it.</summary>
    public const float TrunkRadius = 0.24f;

    /// <summary>A round leafy tree, its crown of two or three clumps chosen by the seed.</summary>
    public static Mesh Broadleaf(MeshLibrary meshes, uint seed) => meshes.Get($"dressing broadleaf {seed}", () =>
    {
        var random = new ContentRandom(seed);
        // Drawn first, because the trunk and every part of the crown are placed by it.
        var height = random.Range(2.4f, 3.2f);
        var parts = new PartsMesh()
            .Add(meshes.Frustum(TrunkRadius, 0.16f, height, 9), Palette.Bark, new Vector3(0f, height * 0.5f, 0f))
            .Add(FoliageMesh.Clump("crown", random.Range(1.3f, 1.7f), 7, seed), seed % 2 == 0 ? Palette.Leaves : Palette.GrassDark,
                new Vector3(0f, height + 0.7f, 0f), default, new Vector3(1f, 0.85f, 1f));
        // Even seeds get one top clump and odd seeds two. Seed 70 adds one, made with seed 77;
        // seed 71 adds two, with seeds 78 and 79, the second 0.4 higher before the sideways shift.
        for (var k = 0; k < 1 + (seed % 2); k++)
        {
            var side = new Vector3(random.Signed() * 0.7f, height + 1.3f + (k * 0.4f), random.Signed() * 0.7f);
            parts.Add(FoliageMesh.Clump("crown top", random.Range(0.6f, 0.9f), 4, seed + 7 + (uint)k), Palette.LeavesLight, side);
        }
        return parts.Build("broadleaf");
    });

    /// <summary>A dark fir: a bare foot and three stacked cones.</summary>
    public static Mesh Fir(MeshLibrary meshes, uint seed) => meshes.Get($"dressing fir {seed}", () =>
    {
        var random = new ContentRandom(seed);
        // The foot is 0.9 of TrunkRadius, so a solid of the full radius still encloses it.
        var parts = new PartsMesh().Add(meshes.Frustum(TrunkRadius * 0.9f, 0.1f, 1.6f, 8), Palette.Bark, new Vector3(0f, 0.8f, 0f));
        for (var k = 0; k < 3; k++)
        {
            // Before the random factor the radii are 1.5, 1.12 and 0.74. A tenth either way can't
            // reverse their order: the second reaches at most 1.23 while the first is at least
            // 1.35, so the tree narrows upward.
            var radius = (1.5f - (k * 0.38f)) * random.Range(0.9f, 1.1f);
            // Cones 1.9 high set 1.05 apart overlap by 0.85 and leave no gap. With nine sides a
            // facet spans 40 degrees, so the 20-degree turn sets each cone's edges over the middle
            // of the facets below.
            parts.Add(meshes.Cone(radius, 1.9f, 9), k == 1 ? Palette.Leaves : Pine, new Vector3(0f, 1.1f + (k * 1.05f), 0f), new Vector3(0f, k * 20f, 0f));
        }
        return parts.Build("fir");
    });

    /// <summary>A slim pale-barked tree with a light, high crown.</summary>
    public static Mesh BirchTree(MeshLibrary meshes, uint seed) => meshes.Get($"dressing birch {seed}", () =>
    {
        var random = new ContentRandom(seed);
        var height = random.Range(3.2f, 3.8f);
        // The dark bands are placed at 35 and 60 percent of the height, so they keep their
        // proportion on short and tall trees.
        return new PartsMesh()
            .Add(meshes.Frustum(TrunkRadius * 0.7f, 0.08f, height, 8), Birch, new Vector3(0f, height * 0.5f, 0f))
            .Add(meshes.Box(new Vector3(0.19f, 0.05f, 0.19f)), Palette.Grip, new Vector3(0f, height * 0.35f, 0f))
            .Add(meshes.Box(new Vector3(0.17f, 0.04f, 0.17f)), Palette.Grip, new Vector3(0f, height * 0.6f, 0f), new Vector3(0f, 40f, 0f))
            .Add(FoliageMesh.Clump("birch crown", random.Range(1f, 1.2f), 6, seed), Palette.LeavesLight, new Vector3(0f, height + 0.4f, 0f), default, new Vector3(0.85f, 1.15f, 0.85f))
            .Build("birch");
    });

    /// <summary>Low shrubs and ferns under the trees: knee high, walked through.</summary>
    public static Mesh Undergrowth(MeshLibrary meshes, uint seed) => meshes.Get($"dressing undergrowth {seed}", () =>
    {
        var random = new ContentRandom(seed);
        var parts = new PartsMesh().Add(GrassMesh.Patch("fern", 0.7f, 40, 0.55f, seed), Palette.GrassDark, Vector3.Zero);
        // The first shrub takes the light leaf colour and the other two the darker one. Clump
        // seeds run on from the plant's own, so seed 1 uses 1, 2 and 3, while the sizes and places
        // come from the generator.
        for (var k = 0; k < 3; k++)
        {
            var at = new Vector3(random.Signed() * 0.5f, 0.22f, random.Signed() * 0.5f);
            parts.Add(FoliageMesh.Clump("shrub", random.Range(0.25f, 0.4f), 4, seed + (uint)k), k == 0 ? Palette.LeavesLight : Palette.Leaves, at, default, new Vector3(1f, 0.7f, 1f));
        }
        return parts.Build("undergrowth");
    });

    /// <summary>A few flowers on stems in a tuft of grass, the colours picked by the seed.</summary>
    public static Mesh Flowers(MeshLibrary meshes, uint seed) => meshes.Get($"dressing flowers {seed}", () =>
    {
        var random = new ContentRandom(seed);
        var parts = new PartsMesh().Add(GrassMesh.Patch("flower leaves", 0.3f, 14, 0.3f, seed), Palette.GrassBlade, Vector3.Zero);
        // Wraps larger seeds round the five colours; seed 7 gives the same bloom as seed 2, though
        // the plant's shape differs.
        var bloom = Blooms[seed % (uint)Blooms.Length];
        for (var k = 0; k < 5; k++)
        {
            // One height serves both stem and head: the stem is centred at half of it to stand on
            // the ground, and the head sits at its tip.
            var height = random.Range(0.28f, 0.45f);
            var at = new Vector3(random.Signed() * 0.28f, 0f, random.Signed() * 0.28f);
            // The fifth flower is yellow whatever the seed. With seed 1 the bloom is that same
            // yellow, so all five match.
            parts.Add(meshes.Cylinder(0.01f, height, 4), Palette.Leaves, at + new Vector3(0f, height * 0.5f, 0f))
                .Add(meshes.Sphere(0.06f, 3, 6), k == 4 ? Palette.ToolYellow : bloom, at + new Vector3(0f, height, 0f), default, new Vector3(1f, 0.6f, 1f));
        }
        return parts.Build("flowers");
    });

    /// <summary>A loose tuft of long grass.</summary>
    public static Mesh Tuft(MeshLibrary meshes, uint seed) => meshes.Get($"dressing tuft {seed}", () => new PartsMesh()
        .Add(GrassMesh.Patch("tuft", 0.3f, 26, 0.45f, seed), seed % 2 == 0 ? Palette.GrassBlade : Palette.GrassDark, Vector3.Zero)
        .Build("tuft"));

    /// <summary>Reeds and a few cattails, for the water's edge.</summary>
    public static Mesh Reeds(MeshLibrary meshes, uint seed) => meshes.Get($"dressing reeds {seed}", () =>
    {
        var random = new ContentRandom(seed);
        var parts = new PartsMesh().Add(GrassMesh.Patch("reed blades", 0.4f, 36, 1.1f, seed), Reed, Vector3.Zero);
        for (var k = 0; k < 4; k++)
        {
            // Stem and cattail share this draw, so the brown head stays 0.05 below the tip at any
            // height from 0.9 to 1.3.
            var height = random.Range(0.9f, 1.3f);
            var at = new Vector3(random.Signed() * 0.3f, 0f, random.Signed() * 0.3f);
            parts.Add(meshes.Cylinder(0.012f, height, 4), Reed, at + new Vector3(0f, height * 0.5f, 0f))
                .Add(meshes.Capsule(0.035f, 0.2f), Cattail, at + new Vector3(0f, height - 0.05f, 0f));
        }
        return parts.Build("reeds");
    });
}
