using System.Globalization;
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects;

/// <summary>
/// On a water object: after every frame's updates it aims a hidden camera at the scene as mirrored
/// in the water plane, with an oblique near plane so that nothing below the surface shows, and
/// hands the water material the image ("_ReflectionTex"), the matrix that projects it onto the
/// surface ("_ProjMatrix"), the opacity ("_Alpha") and the shader level of detail that picks the variant.
/// </summary>
public sealed class MirrorReflection : Component
{
    public const string TexturePrefix = "__MirrorReflection";
    public const string CameraPrefix = "Mirror Refl Camera id";

    /// <summary>Shader levels of detail: reflection on or off, plus <see cref="TransparentLod"/> while <see cref="alpha"/> is below 1.</summary>
    public const int ReflectionLod = 200;
    public const int PlainLod = 100;
    public const int TransparentLod = 50;

    public int m_ReflectLayers = Layers.All;

    /// <summary>Receives the shader values; when not configured, the material of the renderer on this object.</summary>
    public Material? oceanMaterial;

    /// <summary>The camera whose view is mirrored; when not configured, the main camera.</summary>
    public Camera? cam;

    public bool enableMirrorReflection = true;

    /// <summary>Water opacity, kept within 0…1.</summary>
    public float alpha = 1f;

    private Camera? camera;
    private readonly int m_TextureSize = 512;
    private readonly float m_ClipPlaneOffset = 0.1f;
    private Camera? m_ReflectionCamera;

    /// <summary>The hidden camera of this mirror, once created.</summary>
    public Camera? ReflectionCamera => m_ReflectionCamera;

    protected override void Awake() => oceanMaterial ??= GetComponent<MeshRenderer>()?.Material;

    protected override void LateUpdate()
    {
        alpha = Math.Clamp(alpha, 0f, 1f);
        if (oceanMaterial is not null)
        {
            oceanMaterial.ShaderLod = (enableMirrorReflection ? ReflectionLod : PlainLod) + (alpha < 1f ? TransparentLod : 0);
            oceanMaterial.SetFloat("_Alpha", alpha);
        }
        if (!enableMirrorReflection)
        {
            return;
        }
        if (cam is { IsDestroyed: true })
        {
            cam = null;
        }
        cam ??= MainCamera();
        if (oceanMaterial is null || cam is null)
        {
            return;
        }
        CreateObjects(cam);
        var pos = Transform.Position;
        var normal = Transform.Up;
        CopyCameraModes(cam, camera);
        if (camera is null)
        {
            return;
        }

        var plane = new Vector4(normal, -Vector3.Dot(normal, pos) - m_ClipPlaneOffset);
        var reflection = MirrorMath.Reflection(plane);
        var oldpos = cam.Transform.Position;
        var newpos = Vector3.Transform(oldpos, reflection);
        camera.WorldToCameraMatrix = reflection * cam.WorldToCameraMatrix;
        var clip = MirrorMath.CameraSpacePlane(camera.WorldToCameraMatrix, pos, normal, 1f, m_ClipPlaneOffset);
        camera.ProjectionMatrix = MirrorMath.Oblique(cam.ProjectionMatrix, clip);
        camera.CullingMask = m_ReflectLayers & ~(1 << Layers.Water);
        camera.Transform.Position = newpos;
        var euler = cam.Transform.EulerAngles;
        camera.Transform.EulerAngles = new Vector3(0f, euler.Y, euler.Z);
        camera.Transform.Position = oldpos;

        oceanMaterial.SetTexture("_ReflectionTex", World.Shared<MirrorReflectionTexture>().Texture);
        var scale = Transform.LossyScale;
        var unscale = Matrix4x4.CreateScale(1f / scale.X, 1f / scale.Y, 1f / scale.Z);
        oceanMaterial.SetMatrix("_ProjMatrix", unscale * cam.WorldToCameraMatrix * cam.ProjectionMatrix * MirrorMath.ClipToTexture);
    }

    protected override void OnDisable()
    {
        var shared = World.Shared<MirrorReflectionTexture>();
        if (shared.Texture is { } texture)
        {
            if (camera is not null)
            {
                camera.TargetTexture = null;
            }
            texture.Release();
            shared.Texture = null;
        }
        if (m_ReflectionCamera is { } reflectionCamera)
        {
            reflectionCamera.TargetTexture = null;
            // Out of the frame's drawing now, gone from the scene at the end of the frame.
            reflectionCamera.GameObject.SetActive(false);
            World.Destroy(reflectionCamera.GameObject);
            m_ReflectionCamera = null;
        }
    }

    private Camera? MainCamera() =>
        RenderRegistry.Of(World).MainCamera is { } main && main.GetComponent<ReflectionCameraControl>() is null ? main : null;

    private void CreateObjects(Camera mirrored)
    {
        var shared = World.Shared<MirrorReflectionTexture>();
        if (shared.Texture is null || shared.Texture.IsReleased)
        {
            shared.Texture = Texture.RenderTarget(TexturePrefix + Number(CreationOrder), m_TextureSize, m_TextureSize, depthBits: 16);
        }
        if (m_ReflectionCamera is null || m_ReflectionCamera.IsDestroyed)
        {
            var go = World.CreateObject(string.Concat(CameraPrefix, Number(CreationOrder), " for ", Number(mirrored.CreationOrder)));
            m_ReflectionCamera = go.AddComponent<Camera>();
            go.AddComponent<Skybox>();
            go.AddComponent<ReflectionCameraControl>();
            m_ReflectionCamera.Enabled = true;
        }
        camera = m_ReflectionCamera;
        camera.Depth = mirrored.Depth - 1f;
        camera.FieldOfView = mirrored.FieldOfView;
        camera.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
    }

    private static void CopyCameraModes(Camera from, Camera? to)
    {
        if (to is null)
        {
            return;
        }
        to.ClearMode = from.ClearMode;
        to.Background = from.Background;
        if (from.ClearMode == CameraClear.Skybox && to.GetComponent<Skybox>() is { } sky)
        {
            var source = from.GetComponent<Skybox>();
            sky.Enabled = source?.Material is not null;
            sky.Material = source?.Material;
        }
        to.FarClip = from.FarClip;
        to.NearClip = from.NearClip;
        to.Orthographic = from.Orthographic;
        to.FieldOfView = from.FieldOfView;
        to.Aspect = from.Aspect;
        to.OrthographicSize = from.OrthographicSize;
    }

    /// <summary>An instance number in the names: the engine's creation order, which no two objects or components share.</summary>
    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
