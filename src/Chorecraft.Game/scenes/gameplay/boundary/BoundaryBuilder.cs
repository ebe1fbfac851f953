using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Scenes;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.scenes.gameplay.levels;

namespace Chorecraft.Game.scenes.gameplay.boundary;

/// <summary>
/// The edge of the playable ground: a ring of post-and-rail fence with a hedge behind it, on the
/// flat ground just short of the hills. Each stretch is one mesh with one solid box, so the crafter
/// walks along it and never through it.
/// </summary>
internal static class BoundaryBuilder
{
    private const int Stretches = 64;
    private const float FenceHeight = 1.1f;
    private const float SolidHeight = 1.8f;

    /// <summary>Built a quarter of the ring between yields (see <see cref="GroundBuilder.Parts"/>).</summary>
    public static IEnumerable<SceneStep> Parts(World world, GameObject parent)
    {
        var ring = world.CreateObject("Boundary", parent);
        var length = 2f * WorldBounds.FenceRadius * MathF.Sin(MathF.PI / Stretches);
        var mesh = MeshLibrary.Of(world).Get("boundary stretch", () => Stretch(world, length));
        var material = MaterialLibrary.Of(world).Get(Color.White);
        for (var i = 0; i < Stretches; i++)
        {
            if (i > 0 && i % (Stretches / 4) == 0)
            {
                yield return SceneStep.Next;
            }
            var angle = (i + 0.5f) * 2f * MathF.PI / Stretches;
            var outward = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
            var stretch = world.CreateObject("BoundaryFence", ring);
            // Low enough to look over: the camera behind the crafter may stand beyond it without being pulled in.
            stretch.Layer = Layers.IgnoreRaycast;
            stretch.Transform.Position = outward * (WorldBounds.FenceRadius * MathF.Cos(MathF.PI / Stretches));
            stretch.Transform.Rotation = MathUtil.LookRotation(outward);
            var renderer = stretch.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.Material = material;
            var solid = stretch.AddComponent<BoxCollider>();
            solid.Size = new Vector3(length + 0.4f, SolidHeight, WorldBounds.HedgeDepth + 0.3f);
            solid.Center = new Vector3(0f, SolidHeight * 0.5f, (WorldBounds.HedgeDepth * 0.5f) - 0.15f);
        }
    }

    /// <summary>One stretch along local X, facing the yard along -Z: two posts, two rails, and the hedge behind.</summary>
    private static Mesh Stretch(World world, float length)
    {
        var meshes = MeshLibrary.Of(world);
        var post = meshes.Box(new Vector3(0.16f, FenceHeight + 0.15f, 0.16f));
        var cap = meshes.Box(new Vector3(0.22f, 0.06f, 0.22f));
        var rail = meshes.Box(new Vector3(length + 0.1f, 0.11f, 0.06f));
        var parts = new PartsMesh();
        foreach (var x in (ReadOnlySpan<float>)[-length * 0.5f, 0f])
        {
            parts.Add(post, Palette.WoodDark, new Vector3(x, (FenceHeight + 0.15f) * 0.5f, 0f));
            parts.Add(cap, Palette.Bark, new Vector3(x, FenceHeight + 0.15f, 0f));
        }
        parts.Add(rail, Palette.Wood, new Vector3(0f, FenceHeight * 0.45f, -0.1f));
        parts.Add(rail, Palette.Wood, new Vector3(0f, FenceHeight * 0.9f, -0.1f));
        for (var i = 0; i < 3; i++)
        {
            var clump = meshes.Get($"hedge clump {i}", () => FoliageMesh.Clump("HedgeClump", 1f, 5, 11u + (uint)i));
            var x = (-length * 0.5f) + ((i + 0.5f) * length / 3f);
            var color = i == 1 ? Palette.LeavesLight : Palette.Leaves;
            parts.Add(clump, color, new Vector3(x, 0.75f, 1.1f), new Vector3(0f, i * 50f, 0f), new Vector3(1.25f, 0.95f, 1f));
        }
        return parts.Build("BoundaryStretch");
    }
}
