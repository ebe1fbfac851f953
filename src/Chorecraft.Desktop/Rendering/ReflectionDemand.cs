using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using EngineMaterial = Chorecraft.Engine.Rendering.Material;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Which water reflection textures this frame's picture needs: a mirror camera draws only while
/// some water in the main camera's view reflects with its texture. Switched off, or with its
/// water out of sight, it skips its pass and costs nothing.
/// </summary>
internal sealed class ReflectionDemand
{
    private readonly HashSet<Texture> _reflections = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Texture> _needed = new(ReferenceEqualityComparer.Instance);

    public void Gather(RenderRegistry registry, Camera? main)
    {
        _reflections.Clear();
        _needed.Clear();
        var sees = main is null ? default : Frustum.Of(main.WorldToClipMatrix);
        var renderers = registry.MeshRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Material is not { Shader: EngineMaterial.WaterShader } material || material.GetTexture("_ReflectionTex") is not { } texture)
            {
                continue;
            }
            _reflections.Add(texture);
            if (main is null || r.Mesh is not { } mesh || !WaterProgram.Reflects(material) || !Layers.InMask(r.GameObject.Layer, main.CullingMask))
            {
                continue;
            }
            var world = r.Transform.LocalToWorld;
            var centre = Vector3.Transform(mesh.Bounds.Center, world);
            if (sees.Sees(centre, mesh.Bounds.Size.Length() * 0.5f * GlMatrix.MaxScale(world)))
            {
                _needed.Add(texture);
            }
        }
    }

    /// <summary>False for a water reflection texture that nothing in view samples this frame.</summary>
    public bool Wants(Texture target) => !_reflections.Contains(target) || _needed.Contains(target);
}
