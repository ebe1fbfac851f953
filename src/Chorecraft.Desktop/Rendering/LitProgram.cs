using Raylib_cs;

namespace Chorecraft.Desktop.Rendering;

/// <summary>A surface shader that reads the scene's lighting (<c>lighting.glsl</c>).</summary>
internal class LitProgram : ShaderProgram
{
    private readonly int _camera;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _skyAmbient;
    private readonly int _groundAmbient;
    private readonly int _fogColor;
    private readonly int _fogRange;
    private readonly int _pointCount;
    private readonly int _pointPositions;
    private readonly int _pointColors;

    protected LitProgram(string vertexFile, string fragmentFile)
        : base(vertexFile, fragmentFile)
    {
        _camera = Location("uCameraPosition");
        _sunDirection = Location("uSunDirection");
        _sunColor = Location("uSunColor");
        _skyAmbient = Location("uSkyAmbient");
        _groundAmbient = Location("uGroundAmbient");
        _fogColor = Location("uFogColor");
        _fogRange = Location("uFogRange");
        _pointCount = Location("uPointCount");
        _pointPositions = Location("uPointPositions");
        _pointColors = Location("uPointColors");
    }

    public void SetLighting(SceneLighting lighting)
    {
        Set(_camera, lighting.CameraPosition);
        Set(_sunDirection, lighting.SunDirection);
        Set(_sunColor, lighting.SunColor);
        Set(_skyAmbient, lighting.SkyAmbient);
        Set(_groundAmbient, lighting.GroundAmbient);
        Set(_fogColor, lighting.Fog);
        Set(_fogRange, lighting.FogRange);
        Set(_pointCount, lighting.PointCount);
        Set(_pointPositions, lighting.PointPositions.AsSpan(0, lighting.PointCount));
        Set(_pointColors, lighting.PointColors.AsSpan(0, lighting.PointCount));
    }
}

/// <summary>The standard surface: texture × colour × vertex colour, lit or unlit, one- or two-sided.</summary>
internal sealed unsafe class SurfaceProgram : LitProgram
{
    private readonly int _lit;
    private readonly int _twoSided;
    private readonly int _shadow;
    private readonly int _worldToShadow;
    private int _litValue = -1;
    private int _twoSidedValue = -1;

    public SurfaceProgram()
        : base("surface.vert", "surface.frag")
    {
        _lit = Location("uLit");
        _twoSided = Location("uTwoSided");
        _shadow = Location("uShadow");
        _worldToShadow = Location("uWorldToShadow");
        Shader.Locs[(int)ShaderLocationIndex.MapOcclusion] = Location("uShadowMap");
    }

    /// <summary>The sun's shadow map for the next draws, or none.</summary>
    public void SetShadow(ShadowMap shadow, bool on)
    {
        Material.Maps[(int)MaterialMapIndex.Occlusion].Texture = shadow.Texture;
        SetMatrix(_worldToShadow, shadow.WorldToShadow);
        Set(_shadow, new System.Numerics.Vector2(on ? 1f : 0f, ShadowAim.TexelWorldSize(ShadowMap.Size)));
    }

    /// <summary>Switches shading for the next draws; unchanged values cost nothing.</summary>
    public void SetMode(bool lit, bool twoSided)
    {
        var l = lit ? 1 : 0;
        var t = twoSided ? 1 : 0;
        if (l != _litValue)
        {
            Set(_lit, l);
            _litValue = l;
        }
        if (t != _twoSidedValue)
        {
            Set(_twoSided, t);
            _twoSidedValue = t;
        }
    }
}
