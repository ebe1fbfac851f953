using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Rendering;

public enum CameraClear
{
    SolidColor,
    Skybox,
    DepthOnly,
    Nothing,
}

/// <summary>
/// A view of the scene. The main camera draws to the window; cameras with a target texture draw
/// into it first, in order of <see cref="Depth"/>. Explicit matrices, when set, replace the ones
/// computed from the transform and the lens (a mirror camera sets both).
/// </summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Width over height; 0 means the target's own.</summary>
    public float Aspect { get; set; }

    public CameraClear ClearMode { get; set; } = CameraClear.Skybox;

    public Color Background { get; set; } = Color.FromHex(0x9CC9E8);

    public float Depth { get; set; }

    /// <summary>True for the camera that draws the window; the first enabled one wins.</summary>
    public bool IsMain { get; set; }

    public Texture? TargetTexture { get; set; }

    public int CullingMask { get; set; } = Layers.All;

    public Matrix4x4? ViewOverride { get; set; }

    public Matrix4x4? ProjectionOverride { get; set; }

    /// <summary>Draw with front and back faces swapped (a mirrored view).</summary>
    public bool InvertCulling { get; set; }
}
