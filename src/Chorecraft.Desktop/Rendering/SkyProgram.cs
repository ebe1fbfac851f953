using System.Numerics;
using Chorecraft.Engine.Rendering;
using Raylib_cs;

namespace Chorecraft.Desktop.Rendering;

/// <summary>The sky behind everything: a gradient from the ground colour through the horizon to the zenith, the sun's glow and drifting clouds.</summary>
internal sealed class SkyProgram : ShaderProgram
{
    private readonly int _clipToWorld;
    private readonly int _sky;
    private readonly int _horizon;
    private readonly int _ground;
    private readonly int _sunDirection;
    private readonly int _time;
    private readonly GpuMesh _screenQuad;

    public SkyProgram()
        : base("sky.vert", "sky.frag")
    {
        _clipToWorld = Location("uClipToWorld");
        _sky = Location("uSkyColor");
        _horizon = Location("uHorizonColor");
        _ground = Location("uGroundColor");
        _sunDirection = Location("uSunDirection");
        _time = Location("uTime");
        _screenQuad = GpuMesh.Upload(QuadData(), default);
    }

    /// <summary>
    /// Fills what is still empty of the target with the sky seen through <paramref name="worldToClip"/>:
    /// drawn after the opaque surfaces at the far plane, so covered pixels never run the sky's shader.
    /// </summary>
    public void Draw(in Matrix4x4 worldToClip, RenderSettings settings, Engine.Rendering.Material? skyMaterial, Vector3 sunDirection, float time)
    {
        if (!Matrix4x4.Invert(worldToClip, out var clipToWorld))
        {
            return;
        }
        SetMatrix(_clipToWorld, clipToWorld);
        Set(_sky, ColorBytes.Rgb(skyMaterial?.Color ?? settings.SkyColor));
        Set(_horizon, ColorBytes.Rgb(skyMaterial?.GetColor("_HorizonColor", settings.HorizonColor) ?? settings.HorizonColor));
        Set(_ground, ColorBytes.Rgb(settings.GroundColor));
        Set(_sunDirection, sunDirection);
        Set(_time, time);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        _screenQuad.Draw(Material, Matrix4x4.Identity);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public new void Unload()
    {
        _screenQuad.Unload();
        base.Unload();
    }

    private static MeshData QuadData()
    {
        var quad = new Engine.Rendering.Mesh("sky quad",
            [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)],
            [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY],
            [0, 1, 2, 0, 2, 3]);
        var data = new MeshData();
        data.Append(quad, Matrix4x4.Identity, reverse: false);
        return data;
    }
}
