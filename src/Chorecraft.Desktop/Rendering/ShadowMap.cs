using System.Numerics;
using Chorecraft.Engine.Rendering;
using Raylib_cs;
using RaylibMaterial = Raylib_cs.Material;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// The sun's depth picture of a square of the world around what the main camera looks at. The
/// square moves in whole texels of the sun's view, so standing edges do not crawl as the camera moves.
/// </summary>
internal sealed class ShadowMap
{
    public const int Size = 2048;
    private const float HalfExtent = 26f;
    private const float SunDistance = 70f;
    private const float MaxFocusDistance = 30f;
    private readonly DepthProgram _depth = new();
    private readonly uint _framebuffer;

    public ShadowMap()
    {
        _framebuffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(_framebuffer))
        {
            throw new InvalidOperationException("the shadow map's framebuffer is not complete");
        }
        Texture = new Texture2D { Id = depth, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    public Texture2D Texture { get; }

    public RaylibMaterial DepthMaterial => _depth.Material;

    /// <summary>World to shadow-map space: x and y the texture coordinates, z the depth, all 0 to 1.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>World size of one texel: how far a receiver is pushed along its normal before it looks itself up.</summary>
    public static float TexelWorldSize => 2f * HalfExtent / Size;

    /// <summary>The sun's view and lens for this frame, centred on the ground the main camera looks at.</summary>
    public (Matrix4x4 View, Matrix4x4 Projection) Aim(Quaternion sunRotation, in Matrix4x4 cameraToWorld)
    {
        var eye = cameraToWorld.Translation;
        // Camera eye space looks down −Z: the world forward is the third row, negated.
        var forward = -new Vector3(cameraToWorld.M31, cameraToWorld.M32, cameraToWorld.M33);
        var reach = forward.Y < -0.01f ? MathF.Min(eye.Y / -forward.Y, MaxFocusDistance) : MaxFocusDistance * 0.5f;
        var focus = eye + (forward * reach);
        var turn = CameraMatrices.WorldToCamera(Vector3.Zero, sunRotation);
        var centre = Vector3.Transform(focus, turn);
        var texel = TexelWorldSize;
        centre.X = MathF.Round(centre.X / texel) * texel;
        centre.Y = MathF.Round(centre.Y / texel) * texel;
        centre.Z += SunDistance;
        var view = turn * Matrix4x4.CreateTranslation(-centre);
        var projection = CameraMatrices.Orthographic(HalfExtent, 1f, 0f, SunDistance * 2f);
        WorldToShadow = view * projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        return (view, projection);
    }

    /// <summary>Draws into the map until <see cref="End"/>; both faces, so thin parts cast too.</summary>
    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableBackfaceCulling();
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Unload()
    {
        // Unloading the framebuffer deletes its depth texture with it.
        Rlgl.UnloadFramebuffer(_framebuffer);
        _depth.Unload();
    }

    private sealed class DepthProgram() : ShaderProgram("depth.vert", "depth.frag");
}
