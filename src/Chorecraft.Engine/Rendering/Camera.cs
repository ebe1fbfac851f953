using System.Numerics;

namespace Chorecraft.Engine.Rendering;

public enum CameraClear
{
    SolidColor,
    Skybox,
    DepthOnly,
    Nothing,
}

/// <summary>
/// A view of the scene, into the window or a target texture; its matrices follow OpenGL's eye and clip
/// spaces.
/// </summary>
/// <remarks>
/// A view of the scene. The main camera draws to the window; cameras with a target texture draw
/// into it first, in order of <see cref="Depth"/>. Explicit matrices, when set, replace the ones
/// computed from the transform and the lens (a mirror camera sets both).
/// <para>
/// Matrix conventions: System.Numerics row vectors (a point maps to <c>Vector4.Transform(p, M)</c>,
/// so a formula written for column vectors, A × B, reads <c>Transpose(B) * Transpose(A)</c> here).
/// The world-to-camera matrix maps into OpenGL eye space: camera right is +X, up +Y, and it looks
/// down −Z (the world itself is left-handed, +Z forward). The projection maps eye space to OpenGL
/// clip space, depth −1 (near) to 1 (far).
/// </para>
/// </remarks>
public sealed class Camera : RenderComponent
{
    private float _aspect;

    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 5f;

    /// <summary>
    /// Width over height. Reads the target's own (texture, else window) until set; setting 0 or less
    /// goes back to the target's own.
    /// </summary>
    public float Aspect
    {
        get => _aspect > 0f ? _aspect : TargetAspect;
        set => _aspect = value > 0f ? value : 0f;
    }

    public CameraClear ClearMode { get; set; } = CameraClear.Skybox;

    public Color Background { get; set; } = Color.FromHex(0x9CC9E8);

    public float Depth { get; set; }

    /// <summary>True for the camera that draws the window; the first enabled one wins.</summary>
    public bool IsMain { get; set; }

    public Texture? TargetTexture { get; set; }

    public int CullingMask { get; set; } = Core.Layers.All;

    public Matrix4x4? ViewOverride { get; set; }

    public Matrix4x4? ProjectionOverride { get; set; }

    /// <summary>Draw with front and back faces swapped (a mirrored view).</summary>
    public bool InvertCulling { get; set; }

    /// <summary>World to eye space (see the class notes); setting it fixes the view until <see cref="ResetWorldToCameraMatrix"/>.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get => ViewOverride ?? CameraMatrices.WorldToCamera(Transform.Position, Transform.Rotation);
        set => ViewOverride = value;
    }

    /// <summary>Eye to clip space (see the class notes); setting it fixes the lens until <see cref="ResetProjectionMatrix"/>.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get => ProjectionOverride ?? (Orthographic
            ? CameraMatrices.Orthographic(OrthographicSize, Aspect, NearClip, FarClip)
            : CameraMatrices.Perspective(FieldOfView, Aspect, NearClip, FarClip));
        set => ProjectionOverride = value;
    }

    /// <summary>World to clip space.</summary>
    public Matrix4x4 WorldToClipMatrix => WorldToCameraMatrix * ProjectionMatrix;

    /// <summary>Size in pixels of what the camera draws into: its texture, else the window.</summary>
    public Vector2 PixelSize => TargetTexture is { } t ? new Vector2(t.Width, t.Height) : World.Input.WindowSize;

    public void ResetWorldToCameraMatrix() => ViewOverride = null;

    public void ResetProjectionMatrix() => ProjectionOverride = null;

    /// <summary>
    /// Where a world point shows: x, y in pixels of the target with the origin top left (like the
    /// pointer), z the distance in front of the camera in world units (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var eye = Vector4.Transform(new Vector4(world, 1f), WorldToCameraMatrix);
        var clip = Vector4.Transform(eye, ProjectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-12f ? 1e-12f : clip.W;
        var size = PixelSize;
        return new Vector3((clip.X / w * 0.5f + 0.5f) * size.X, (0.5f - (clip.Y / w * 0.5f)) * size.Y, -eye.Z);
    }

    /// <summary>The world point at pixel (x, y), origin top left, <paramref name="screen"/>.Z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var (origin, direction) = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var forward = ViewForward;
        var eye = Matrix4x4.Invert(WorldToCameraMatrix, out var cameraToWorld) ? cameraToWorld.Translation : Transform.Position;
        var step = Vector3.Dot(direction, forward);
        var travel = (screen.Z - Vector3.Dot(origin - eye, forward)) / (MathF.Abs(step) < 1e-6f ? 1e-6f : step);
        return origin + (direction * travel);
    }

    /// <summary>A ray from the near plane through pixel <paramref name="pixel"/> (origin top left); direction normalised.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 pixel)
    {
        var size = PixelSize;
        var ndc = new Vector2((pixel.X / size.X * 2f) - 1f, 1f - (pixel.Y / size.Y * 2f));
        if (!Matrix4x4.Invert(WorldToClipMatrix, out var clipToWorld))
        {
            return (Transform.Position, Transform.Forward);
        }
        var near = Unproject(new Vector4(ndc, -1f, 1f), clipToWorld);
        var far = Unproject(new Vector4(ndc, 1f, 1f), clipToWorld);
        var direction = far - near;
        return (near, direction.LengthSquared() < 1e-12f ? ViewForward : Vector3.Normalize(direction));
    }

    /// <summary>The direction the view looks along, in world space (from the view matrix, so a mirror's too).</summary>
    public Vector3 ViewForward
    {
        get
        {
            if (!Matrix4x4.Invert(WorldToCameraMatrix, out var cameraToWorld))
            {
                return Transform.Forward;
            }
            var f = Vector3.TransformNormal(-Vector3.UnitZ, cameraToWorld);
            return f.LengthSquared() < 1e-12f ? Transform.Forward : Vector3.Normalize(f);
        }
    }

    private float TargetAspect
    {
        get
        {
            var size = TargetTexture is { } t ? new Vector2(t.Width, t.Height) : World.Input.WindowSize;
            return size.Y > 0f ? size.X / size.Y : 1f;
        }
    }

    private static Vector3 Unproject(Vector4 clip, Matrix4x4 clipToWorld)
    {
        var p = Vector4.Transform(clip, clipToWorld);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
