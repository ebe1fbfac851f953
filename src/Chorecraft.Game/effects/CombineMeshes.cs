using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects;

/// <summary>
/// Merges the meshes of a static group once, before its first frame: one child "Combined mesh" per
/// material, in the order the materials are first met, and the original renderers switched off.
/// </summary>
public sealed class CombineMeshes : Component
{
    public const string CombinedName = "Combined mesh";

    protected override void Start()
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal);
        var renderers = new List<MeshRenderer>();
        GameObject.GetComponentsInChildren(renderers);
        var groups = new List<(Material Material, MeshMerge Merge)>();
        foreach (var renderer in renderers)
        {
            if (renderer.Enabled && renderer.Material is { } material && groups.FindIndex(g => g.Material == material) < 0)
            {
                groups.Add((material, new MeshMerge()));
            }
        }
        foreach (var renderer in renderers)
        {
            if (!renderer.Enabled || renderer.Mesh is not { } mesh || renderer.Material is not { } material)
            {
                continue;
            }
            groups.Find(g => g.Material == material).Merge.Add(mesh, renderer.Transform.LocalToWorld * worldToLocal);
            renderer.Enabled = false;
        }
        foreach (var (material, merge) in groups)
        {
            var combined = GameObject.CreateChild(CombinedName);
            combined.Transform.LocalRotation = Quaternion.Identity;
            combined.Transform.LocalScale = Vector3.One;
            var renderer = combined.AddComponent<MeshRenderer>();
            renderer.Mesh = merge.Build(Name + " " + CombinedName);
            renderer.Material = material;
            renderer.IsStatic = true;
        }
    }
}
