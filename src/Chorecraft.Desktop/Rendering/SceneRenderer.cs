using System.Numerics;
using System.Runtime.CompilerServices;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = Chorecraft.Engine.Rendering.Material;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Draws a world's frame: the sun's shadow map around the main camera's view, then the cameras in
/// the engine's render order, those with a target texture into it and the main camera into the
/// window, each with opaque surfaces grouped by material, the sky where they left the picture empty,
/// transparent ones far to near, then particles, lines and sprites. Other cameras without a target
/// draw to the window only when they come before a main camera that keeps the colours under its
/// picture (a new mirror camera's first pass); under one that clears them, and after it, they draw
/// nothing, as it would not show (only their callbacks run). A mirror camera
/// whose reflection no water in view shows skips its pass. A steady frame allocates nothing.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly MeshCache _meshes = new();
    private readonly SceneTextures _textures = new();
    private readonly IncomingScene _incoming;
    private StaticBatches _statics = new();
    private readonly SurfaceProgram _surface = new();
    private readonly WaterProgram _water = new();
    private readonly SkyProgram _sky = new();
    private readonly EffectsRenderer _effects;
    private readonly SceneLighting _lighting = new();
    private readonly ShadowMap _shadow = new();
    private readonly CullState _cull = new();
    private readonly ReflectionDemand _reflections = new();
    private readonly DrawList _opaque = new();
    private readonly DrawList _transparent = new();
    private readonly List<Camera> _cameras = [];
    private readonly Dictionary<EngineMaterial, int> _materialIds = new(ReferenceEqualityComparer.Instance);
    private readonly Func<EngineMaterial, int> _materialId;
    private long _frame;
    private bool _shadowDrawn;
    private Vector4 _glow;
    private World? _loadedWorld;
    private int _loadedScene = -1;

    public SceneRenderer()
    {
        _materialId = MaterialId;
        _effects = new EffectsRenderer(_surface, _textures, _cull);
        _incoming = new IncomingScene(_meshes, _effects.Prepare, GpuMesh.Upload);
    }

    /// <summary>Draw calls issued in the last frame (all cameras).</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Of <see cref="DrawCalls"/>, those into the sun's shadow map.</summary>
    public int ShadowDrawCalls { get; private set; }

    public int StaticBatchCount => _statics.BatchCount;

    public int StaticBatchRebuilds => _statics.Rebuilds;

    /// <summary>Whether the sun casts shadows (on unless switched off, as the render benchmark does to compare).</summary>
    public bool Shadows { get; set; } = true;

    /// <summary>
    /// Draws all cameras; call between BeginDrawing and the interface. With <paramref name="hidden"/>
    /// (the interface covers the whole window) nothing is drawn, but the frame keeps the scene ready
    /// as a drawn one would: the batches merged, new meshes uploaded, the cameras' callbacks run.
    /// </summary>
    public void Render(World world, bool hidden = false)
    {
        _frame++;
        DrawCalls = 0;
        ShadowDrawCalls = 0;
        _glow = GlowLook.At(world.Clock.UnscaledTime);
        PrepareNewScene(world);
        var registry = RenderRegistry.Of(world);
        _statics.Sync(registry, _frame);
        _effects.Simulate(registry, world.Clock.DeltaTime);
        RenderSchedule.CollectCameras(registry, _cameras);
        if (hidden)
        {
            UploadUnbatched(registry);
            foreach (var camera in _cameras)
            {
                RenderSchedule.PreRender(camera);
                RenderSchedule.PostRender(camera);
            }
            return;
        }
        var main = registry.MainCamera;
        _reflections.Gather(registry, main);
        _shadowDrawn = Shadows && _shadow.Compares && main is { IsActiveAndEnabled: true } && registry.Sun is { Intensity: > 0f, CastsShadows: true } && DrawShadow(registry, main);
        if (main is null)
        {
            Raylib.ClearBackground(ColorBytes.From(RenderSettings.Of(world).HorizonColor));
        }
        var underMain = ShowsUnder(main);
        foreach (var camera in _cameras)
        {
            underMain &= camera != main;
            RenderCamera(world, registry, camera, main, underMain);
        }
        if (_frame % 120 == 0)
        {
            _textures.ReleaseUnused(_frame);
        }
    }

    public void Dispose()
    {
        _effects.Unload();
        _shadow.Unload();
        _statics.Unload();
        _incoming.Unload();
        _meshes.Unload();
        _textures.Unload();
        _surface.Unload();
        _water.Unload();
        _sky.Unload();
    }

    /// <summary>On a scene's first frame: uploads all it can show and numbers its materials, so that play adds nothing.</summary>
    private void PrepareNewScene(World world)
    {
        if (world == _loadedWorld && world.Scenes.LoadCount == _loadedScene)
        {
            _incoming.Prepare(world);
            return;
        }
        _loadedWorld = world;
        _loadedScene = world.Scenes.LoadCount;
        _statics = _incoming.LetIn(world, _statics, NumberMaterial);
    }

    /// <summary>The meshes of renderers drawn on their own, so that the frame the cover lifts has none to send.</summary>
    private void UploadUnbatched(RenderRegistry registry)
    {
        var renderers = registry.MeshRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is { Mesh: { } mesh } r && !_statics.Covers(r))
            {
                _meshes.Preload(mesh);
            }
        }
    }

    private void NumberMaterial(MeshRenderer renderer)
    {
        if (renderer.Material is { } material)
        {
            MaterialId(material);
        }
    }

    /// <summary>Whether a picture drawn to the window before <paramref name="main"/> shows: not when it clears the colours.</summary>
    internal static bool ShowsUnder(Camera? main) =>
        main is not null && !(main.IsActiveAndEnabled && main.ClearMode is CameraClear.SolidColor or CameraClear.Skybox);

    private void RenderCamera(World world, RenderRegistry registry, Camera camera, Camera? main, bool underMain)
    {
        RenderSchedule.PreRender(camera);
        var target = camera.TargetTexture is { IsReleased: false } t ? t : null;
        if (!camera.IsActiveAndEnabled || (target is null && camera != main && !underMain) || (target is not null && !_reflections.Wants(target)))
        {
            RenderSchedule.PostRender(camera);
            return;
        }
        if (target is not null)
        {
            Raylib.BeginTextureMode(_textures.Target(target, _frame));
        }
        var settings = RenderSettings.Of(world);
        Clear(camera, settings);
        var view = camera.WorldToCameraMatrix;
        var projection = camera.ProjectionMatrix;
        var worldToClip = view * projection;
        Matrix4x4.Invert(view, out var cameraToWorld);
        var eye = cameraToWorld.Translation;
        _lighting.Gather(registry, settings, eye);
        _surface.SetLighting(_lighting);
        _surface.SetShadow(_shadow, _shadowDrawn);
        _water.SetLighting(_lighting);
        BeginCamera(view, projection);
        Collect(registry, Frustum.Of(worldToClip), camera.CullingMask, eye);
        DrawOpaque(camera.InvertCulling);
        if (camera.ClearMode == CameraClear.Skybox)
        {
            var skyMaterial = camera.GetComponent<Skybox>() is { IsActiveAndEnabled: true, Material: { } m } ? m : null;
            _sky.Draw(worldToClip, settings, skyMaterial, _lighting.SunDirection, CloudTime(world));
            _cull.Reset();
            DrawCalls++;
        }
        DrawTransparent(camera.InvertCulling);
        DrawCalls += _effects.Draw(registry, camera.CullingMask, cameraToWorld, _frame);
        EndCamera();
        if (target is not null)
        {
            Raylib.EndTextureMode();
            _textures.MarkDrawn(target, _frame);
        }
        RenderSchedule.PostRender(camera);
    }

    /// <summary>
    /// The sun's depth picture around the main camera's view: every lit opaque surface casts. While
    /// the map and the static batches stay as they were, the static casters' part is copied from a
    /// kept map and only the other casters are drawn.
    /// </summary>
    private bool DrawShadow(RenderRegistry registry, Camera main)
    {
        Matrix4x4.Invert(main.WorldToCameraMatrix, out var cameraToWorld);
        var (view, projection) = _shadow.Aim(registry.Sun!.Transform.Rotation, main.WorldToCameraMatrix * main.ProjectionMatrix);
        var frustum = Frustum.Of(view * projection);
        var plan = _shadow.Plan(_statics, main.CullingMask);
        if (plan == ShadowPlan.KeepStatics)
        {
            _opaque.Clear();
            _statics.Collect(frustum, main.CullingMask, _opaque, _materialId);
            _shadow.BeginStatics();
            DrawCasters(view, projection);
        }
        Collect(registry, frustum, main.CullingMask, cameraToWorld.Translation, withStatics: plan == ShadowPlan.DrawAll);
        if (plan == ShadowPlan.DrawAll)
        {
            _shadow.Begin();
        }
        else
        {
            _shadow.BeginOverStatics();
        }
        DrawCasters(view, projection);
        ShadowDrawCalls = DrawCalls;
        return true;
    }

    /// <summary>The opaque list's casters into the shadow map that the pass began.</summary>
    private void DrawCasters(in Matrix4x4 view, in Matrix4x4 projection)
    {
        BeginCamera(view, projection);
        var material = _shadow.DepthMaterial;
        for (var i = 0; i < _opaque.Count; i++)
        {
            ref var item = ref _opaque[i];
            if (item.Material.Lit && item.Material.Shader != EngineMaterial.WaterShader)
            {
                item.Mesh.Draw(material, GlMatrix.ToRaylib(item.World));
                DrawCalls++;
            }
        }
        EndCamera();
        _shadow.End();
    }

    private static void Clear(Camera camera, RenderSettings settings)
    {
        switch (camera.ClearMode)
        {
            case CameraClear.SolidColor:
                Raylib.ClearBackground(ColorBytes.From(camera.Background));
                break;
            case CameraClear.Skybox:
                Raylib.ClearBackground(ColorBytes.From(settings.HorizonColor));
                break;
            case CameraClear.DepthOnly:
                // The colour mask holds the picture while the clear wipes depth only.
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    private void Collect(RenderRegistry registry, in Frustum frustum, int mask, Vector3 eye, bool withStatics = true)
    {
        _opaque.Clear();
        _transparent.Clear();
        if (withStatics)
        {
            _statics.Collect(frustum, mask, _opaque, _materialId);
        }
        var renderers = registry.MeshRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Mesh is not { } mesh || r.Material is not { } material || !Layers.InMask(r.GameObject.Layer, mask) || _statics.Covers(r))
            {
                continue;
            }
            var world = r.DrawMatrix;
            var centre = Vector3.Transform(mesh.Bounds.Center, world);
            var radius = mesh.Bounds.Size.Length() * 0.5f * GlMatrix.MaxScale(world);
            if (!frustum.Sees(centre, radius))
            {
                continue;
            }
            var item = new DrawItem
            {
                Mesh = _meshes.Get(mesh),
                Material = material,
                World = world,
                Mirrored = GlMatrix.Mirrors(world),
                Glows = r.Glows,
                Distance = Vector3.DistanceSquared(centre, eye),
            };
            if (material.Transparent || (material.Shader == EngineMaterial.WaterShader && WaterProgram.IsTransparent(material)))
            {
                _transparent.Add(item);
            }
            else
            {
                item.SortKey = ((long)MaterialId(material) << 32) | (uint)RuntimeHelpers.GetHashCode(item.Mesh);
                _opaque.Add(item);
            }
        }
    }

    private void DrawOpaque(bool invertCulling)
    {
        _opaque.SortByKey();
        for (var i = 0; i < _opaque.Count; i++)
        {
            Draw(ref _opaque[i], invertCulling);
        }
    }

    private void DrawTransparent(bool invertCulling)
    {
        if (_transparent.Count == 0)
        {
            return;
        }
        _transparent.SortFarToNear();
        Rlgl.DisableDepthMask();
        for (var i = 0; i < _transparent.Count; i++)
        {
            Draw(ref _transparent[i], invertCulling);
        }
        Rlgl.EnableDepthMask();
    }

    private void Draw(ref DrawItem item, bool invertCulling)
    {
        var material = item.Material;
        var texture = _textures.Sampled(material.MainTexture, _frame);
        var transform = GlMatrix.ToRaylib(item.World);
        _cull.Apply(material.DoubleSided, item.Mirrored ^ invertCulling);
        if (material.Shader == EngineMaterial.WaterShader)
        {
            // A new mirror camera's first pass goes to the screen: until its texture holds a
            // picture the water shows none, rather than one frame of an empty, dark reflection.
            var reflectionTexture = material.GetTexture("_ReflectionTex");
            var reflection = _textures.HoldsPicture(reflectionTexture) ? _textures.Sampled(reflectionTexture, _frame) : default(Texture2D?);
            _water.Prepare(material, reflection, LossyScale(item.World));
            _water.SetSurface(ColorBytes.From(material.Color), texture);
            item.Mesh.Draw(_water.Material, transform);
        }
        else
        {
            _surface.SetMode(material.Lit, material.DoubleSided);
            _surface.SetSurface(ColorBytes.From(material.Color), texture, item.Glows ? _glow : default);
            item.Mesh.Draw(_surface.Material, transform);
        }
        DrawCalls++;
    }

    private static void BeginCamera(in Matrix4x4 view, in Matrix4x4 projection) => CameraPass.Begin(view, projection);

    private void EndCamera()
    {
        Rlgl.DrawRenderBatchActive();
        _cull.Reset();
        CameraPass.End();
    }

    private int MaterialId(EngineMaterial material)
    {
        if (!_materialIds.TryGetValue(material, out var id))
        {
            id = _materialIds.Count;
            _materialIds[material] = id;
        }
        return id;
    }

    /// <summary>Seconds for the cloud drift, wrapped so they keep their float precision over a long session.</summary>
    private static float CloudTime(World world) => (float)(world.Clock.UnscaledTime % 10000.0);

    private static Vector3 LossyScale(in Matrix4x4 m) =>
        new(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length());
}
