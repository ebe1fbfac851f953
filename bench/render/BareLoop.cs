using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Raylib_cs;

namespace Chorecraft.RenderBench;

/// <summary>
/// The yardstick: a plain raylib loop that draws every mesh the scene shows, each with its own
/// DrawMesh call, with the same surface shader and lighting, from the main camera. No culling,
/// sorting, batching, sky or effects: what a hand-written loop over the same meshes costs.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private readonly SurfaceProgram _shader = new();
    private readonly List<(GpuMesh Mesh, Matrix4x4 Transform, Raylib_cs.Color Colour)> _draws = [];
    private readonly Matrix4x4 _view;
    private readonly Matrix4x4 _projection;

    public BareLoop(World world)
    {
        var registry = RenderRegistry.Of(world);
        var camera = registry.MainCamera ?? throw new InvalidOperationException("the scene has no camera");
        _view = camera.WorldToCameraMatrix;
        _projection = camera.ProjectionMatrix;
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
            _draws.Add((gpu, GlMatrix.ToRaylib(r.Transform.LocalToWorld), ColorBytes.From(material.Color)));
        }
        Matrix4x4.Invert(_view, out var cameraToWorld);
        var lighting = new SceneLighting();
        lighting.Gather(registry, RenderSettings.Of(world), cameraToWorld.Translation);
        _shader.SetLighting(lighting);
        _shader.SetMode(lit: true, twoSided: false);
        Meshes = uploaded.Values.ToList();
    }

    public int DrawCount => _draws.Count;

    private List<GpuMesh> Meshes { get; }

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlMatrix.ToRaylib(_projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlMatrix.ToRaylib(_view));
        Rlgl.EnableDepthTest();
        var white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        foreach (var (mesh, transform, colour) in _draws)
        {
            _shader.SetSurface(colour, white);
            mesh.Draw(_shader.Material, transform);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var mesh in Meshes)
        {
            mesh.Unload();
        }
        _shader.Unload();
    }
}
