using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.scenes.gameplay.levels;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>Quarry faces, loose gravel and shore pebbles.</summary>
internal static class StoneMeshes
{
    /// <summary>How long, high and deep one stretch of quarry face is; its solid is this box.</summary>
    public static readonly Vector3 FaceSize = new(3.2f, 2.4f, 1.6f);

    /// <summary>The boulder's reach from its middle on the ground, for its solid.</summary>
    public const float BoulderRadius = 0.66f;

    private static readonly Color[] Stones = [Palette.Rock, Palette.RockDark, Color.FromHex(0x86827A)];

    /// <summary>A stretch of broken rock face along local X, blocky layers stepping back as they rise, inside <see cref="FaceSize"/>.</summary>
    public static Mesh Face(MeshLibrary meshes, uint seed) => meshes.Get($"dressing rock face {seed}", () =>
    {
        var random = new ContentRandom(seed);
        var parts = new PartsMesh();
        const int layers = 3;
        var height = FaceSize.Y / layers;
        for (var layer = 0; layer < layers; layer++)
        {
            var depth = FaceSize.Z * (1f - (layer * 0.22f));
            var blocks = 3 + (int)(random.NextFloat() * 2f);
            for (var k = 0; k < blocks; k++)
            {
                var length = FaceSize.X / blocks * random.Range(1.05f, 1.3f);
                var x = (-FaceSize.X * 0.5f) + ((k + 0.5f) * FaceSize.X / blocks);
                var tall = height * random.Range(0.85f, 1.25f);
                var y = (layer * height) + (tall * 0.5f);
                var z = ((FaceSize.Z - depth) * 0.5f) + (random.Signed() * 0.12f);
                parts.Add(meshes.RoundedBox(new Vector3(length, tall, depth), 0.14f), Stones[(int)(random.NextFloat() * Stones.Length)],
                    new Vector3(x, y, z), new Vector3(random.Signed() * 6f, random.Signed() * 12f, random.Signed() * 6f));
            }
        }
        parts.Add(meshes.Sphere(0.35f, 4, 7), Palette.RockDark, new Vector3(random.Signed() * 1.2f, 0.2f, -FaceSize.Z * 0.5f - 0.15f), default, new Vector3(1.2f, 0.6f, 1f))
            .Add(GrassMesh.Patch("cliff grass", 0.6f, 30, 0.35f, seed), Palette.GrassDark, new Vector3(random.Signed() * 0.8f, FaceSize.Y, FaceSize.Z * 0.3f));
        return parts.Build("rock face");
    });

    /// <summary>Loose gravel over a disc of <paramref name="radius"/>: flat little stones lying on the ground.</summary>
    public static Mesh Gravel(MeshLibrary meshes, float radius, int stones, uint seed) => meshes.Get($"dressing gravel {radius} {stones} {seed}", () =>
    {
        var random = new ContentRandom(seed);
        var parts = new PartsMesh();
        var stone = meshes.Sphere(0.5f, 3, 5);
        for (var k = 0; k < stones; k++)
        {
            var angle = random.Range(0f, 2f * MathF.PI);
            var distance = radius * MathF.Sqrt(random.NextFloat());
            var size = random.Range(0.05f, 0.12f);
            parts.Add(stone, Stones[k % 3], new Vector3(distance * MathF.Cos(angle), 0.03f, distance * MathF.Sin(angle)),
                new Vector3(0f, random.Range(0f, 180f), 0f), new Vector3(size * 1.3f, size * 0.45f, size));
        }
        return parts.Build("gravel");
    });

    /// <summary>A boulder half sunk in the ground, about a metre across.</summary>
    public static Mesh Boulder(MeshLibrary meshes, uint seed) => meshes.Get($"dressing boulder {seed}", () =>
    {
        var random = new ContentRandom(seed);
        return new PartsMesh()
            .Add(meshes.Sphere(0.55f, 5, 8), Palette.Rock, new Vector3(0f, 0.25f, 0f), new Vector3(random.Signed() * 10f, random.Range(0f, 90f), 0f), new Vector3(1.2f, 0.8f, 1f))
            .Add(meshes.Sphere(0.3f, 4, 7), Palette.RockDark, new Vector3(0.45f, 0.12f, 0.2f), default, new Vector3(1f, 0.7f, 1f))
            .Build("boulder");
    });
}
