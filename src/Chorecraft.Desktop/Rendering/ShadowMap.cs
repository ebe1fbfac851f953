using System.Numerics;
using Chorecraft.Engine.Rendering;
using Raylib_cs;
using RaylibMaterial = Raylib_cs.Material;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// The sun's depth picture of the part of the world the main camera shows near by. A second map keeps
/// the static casters' part while nothing moves it (see <see cref="StaticShadowCache"/>), so that a
/// still frame copies it and draws only the movers.
/// </summary>
internal sealed unsafe class ShadowMap
{
    public const int Size = 1024;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int DepthBufferBit = 0x0100;
    private const int Nearest = 0x2600;
    private readonly DepthProgram _depth = new();
    private readonly uint _framebuffer;
    private readonly uint _staticFramebuffer;
    private readonly uint _staticDepth;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, int, int, int, int, int, int, int, int, void> _copyImage;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> _blit;
    private readonly StaticShadowCache _cache = new();

    public ShadowMap()
    {
        (_framebuffer, var depth) = DepthTarget();
        Texture = new Texture2D { Id = depth, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        Compares = DepthCompare.Enable(Texture);
        if (!Compares)
        {
            Console.Error.WriteLine("no shadows: the OpenGL library does not offer glTexParameteri");
        }
        // A copy of the texture's memory where the context has one (OpenGL 4.3), else a blit.
        _copyImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, int, int, int, int, int, int, int, int, void>)GlFunction.Find("glCopyImageSubData");
        _blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)GlFunction.Find("glBlitFramebuffer");
        if (_copyImage is not null || _blit is not null)
        {
            (_staticFramebuffer, _staticDepth) = DepthTarget();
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

    /// <summary>What this frame's pass draws, for the aim of the last <see cref="Aim"/>; without a way to copy a map, everything.</summary>
    public ShadowPlan Plan(StaticBatches statics, int mask) =>
        _staticFramebuffer == 0 ? ShadowPlan.DrawAll : _cache.Plan(WorldToShadow, statics, mask);

    /// <summary>Draws into the map, cleared, until <see cref="End"/>; both faces, so thin parts cast too.</summary>
    public void Begin() => Begin(_framebuffer);

    /// <summary>Draws into the kept map of the static casters, cleared, until <see cref="End"/>.</summary>
    public void BeginStatics() => Begin(_staticFramebuffer);

    /// <summary>Draws into the map over a copy of the kept static casters until <see cref="End"/>.</summary>
    public void BeginOverStatics()
    {
        Rlgl.DrawRenderBatchActive();
        if (_copyImage is not null)
        {
            _copyImage(_staticDepth, GlFunction.Texture2D, 0, 0, 0, 0, Texture.Id, GlFunction.Texture2D, 0, 0, 0, 0, Size, Size, 1);
        }
        else
        {
            Rlgl.BindFramebuffer(ReadFramebuffer, _staticFramebuffer);
            Rlgl.BindFramebuffer(DrawFramebuffer, _framebuffer);
            _blit(0, 0, Size, Size, 0, 0, Size, Size, DepthBufferBit, Nearest);
        }
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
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
        // Unloading a framebuffer deletes its depth texture with it.
        Rlgl.UnloadFramebuffer(_framebuffer);
        if (_staticFramebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(_staticFramebuffer);
        }
        _depth.Unload();
    }

    private static (uint Framebuffer, uint Depth) DepthTarget()
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            throw new InvalidOperationException("the shadow map's framebuffer is not complete");
        }
        return (framebuffer, depth);
    }

    private static void Begin(uint framebuffer)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableBackfaceCulling();
    }

    private sealed class DepthProgram() : ShaderProgram("depth.vert", "depth.frag");
}
