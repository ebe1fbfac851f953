using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = Chorecraft.Engine.Rendering.Material;

namespace Chorecraft.RenderBench;

/// <summary>
/// The yardstick: a plain raylib loop that draws every mesh the scene shows, each with its own
/// DrawMesh call, with the same surface shader and lighting, from the main camera. No culling,
/// sorting, batching, sky or effects: what a hand-written loop over the same meshes costs. With
/// shadows it first draws the casters our shadow pass draws, one by one, into a depth map of the
/// same size from the same sun view, redrawn every frame, and then shades with the shadowed variant.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private readonly SurfaceProgram _shader = new();
    private readonly ShadowMap _shadow = new();
    private readonly List<(GpuMesh Mesh, Matrix4x4 Transform, Raylib_cs.Color Colour)> _draws = [];
    private readonly List<(GpuMesh Mesh, Matrix4x4 Transform)> _casters = [];
    private readonly Matrix4x4 _view;
    private readonly Matrix4x4 _projection;
    private readonly Matrix4x4 _sunView;
    private readonly Matrix4x4 _sunProjection;

    public BareLoop(World world)
    {
        var registry = RenderRegistry.Of(world);
        var camera = registry.MainCamera ?? throw new InvalidOperationException("the scene has no camera");
        var sun = registry.Sun ?? throw new InvalidOperationException("the scene has no sun to cast shadows");
        _view = camera.WorldToCameraMatrix;
        _projection = camera.ProjectionMatrix;
        (_sunView, _sunProjection) = _shadow.Aim(sun.Transform.Rotation, _view * _projection);
        var sunSees = Frustum.Of(_sunView * _sunProjection);
        var uploaded = new Dictionary<Chorecraft.Engine.Rendering.Mesh, GpuMesh>(ReferenceEqualityComparer.Instance);
        foreach (var r in registry.MeshRenderers)
        {
            if (r.Mesh is not { } mesh || r.Material is not { } material || !Chorecraft.Engine.Core.Layers.InMask(r.GameObject.Layer, camera.CullingMask))
            {
                continue;
            }
            if (!uploaded.TryGetValue(mesh, out var gpu))
            {
                var data = new MeshData();
                data.Append(mesh, Matrix4x4.Identity, MeshWinding.NeedsReverse(mesh));
                gpu = GpuMesh.Upload(data, mesh.Bounds);
                uploaded[mesh] = gpu;
            }
            var placed = r.Transform.LocalToWorld;
            _draws.Add((gpu, GlMatrix.ToRaylib(placed), ColorBytes.From(material.Color)));
            if (Casts(material) && sunSees.Sees(Vector3.Transform(mesh.Bounds.Center, placed), mesh.Bounds.Size.Length() * 0.5f * GlMatrix.MaxScale(placed)))
            {
                _casters.Add((gpu, GlMatrix.ToRaylib(placed)));
            }
        }
        Matrix4x4.Invert(_view, out var cameraToWorld);
        var lighting = new SceneLighting();
        lighting.Gather(registry, RenderSettings.Of(world), cameraToWorld.Translation);
        _shader.SetLighting(lighting);
        _shader.SetMode(lit: true, twoSided: false);
        Meshes = uploaded.Values.ToList();
    }

    public int DrawCount => _draws.Count;

    /// <summary>Draws into the shadow map in a frame with shadows.</summary>
    public int CasterCount => _casters.Count;

    private List<GpuMesh> Meshes { get; }

    public void DrawFrame(bool shadows)
    {
        Raylib.BeginDrawing();
        if (shadows)
        {
            DrawShadowMap();
        }
        _shader.SetShadow(_shadow, shadows);
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        CameraPass.Begin(_view, _projection);
        var white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        foreach (var (mesh, transform, colour) in _draws)
        {
            _shader.SetSurface(colour, white);
            mesh.Draw(_shader.Material, transform);
        }
        CameraPass.End();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var mesh in Meshes)
        {
            mesh.Unload();
        }
        _shadow.Unload();
        _shader.Unload();
    }

    /// <summary>What our shadow pass lets cast: lit opaque surfaces other than water.</summary>
    private static bool Casts(EngineMaterial material) =>
        material.Lit && !material.Transparent && material.Shader != EngineMaterial.WaterShader;

    private void DrawShadowMap()
    {
        _shadow.Begin();
        CameraPass.Begin(_sunView, _sunProjection);
        var depth = _shadow.DepthMaterial;
        foreach (var (mesh, transform) in _casters)
        {
            mesh.Draw(depth, transform);
        }
        CameraPass.End();
        Rlgl.EnableBackfaceCulling();
        _shadow.End();
    }
}
