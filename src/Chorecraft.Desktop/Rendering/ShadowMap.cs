using System.Numerics;
using Chorecraft.Engine.Rendering;
using Raylib_cs;
using RaylibMaterial = Raylib_cs.Material;

namespace Chorecraft.Desktop.Rendering;

/// <summary>The sun's depth picture of the part of the world the main camera shows near by.</summary>
internal sealed class ShadowMap
{
    public const int Size = 1024;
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
        Compares = DepthCompare.Enable(Texture);
        if (!Compares)
        {
            Console.Error.WriteLine("no shadows: the OpenGL library does not offer glTexParameteri");
        }
    }

    public Texture2D Texture { get; }

    /// <summary>Whether lookups compare and filter in hardware, as the surface shader reads the map; without it no shadows are drawn.</summary>
    public bool Compares { get; }

    public RaylibMaterial DepthMaterial => _depth.Material;

    /// <summary>World to shadow-map space of the last <see cref="Aim"/>.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>World size of one texel of the last <see cref="Aim"/>.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Aims the sun's view for this frame (see <see cref="ShadowAim"/>) and returns its view and lens.</summary>
    public (Matrix4x4 View, Matrix4x4 Projection) Aim(Quaternion sunRotation, in Matrix4x4 cameraWorldToClip)
    {
        var aim = ShadowAim.Of(sunRotation, cameraWorldToClip, Size);
        WorldToShadow = aim.WorldToShadow;
        TexelSize = aim.TexelSize;
        return (aim.View, aim.Projection);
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
