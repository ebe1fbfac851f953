using System.Globalization;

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

    /// <param name="vertexFile">The vertex shader's source file.</param>
    /// <param name="fragmentFile">The fragment shader's source file.</param>
    /// <param name="defines"><c>#define</c> lines of the variant, beside the point-light bound that every lit program gets.</param>
    protected LitProgram(string vertexFile, string fragmentFile, string defines = "")
        : base(vertexFile, fragmentFile, PointLightBound + defines)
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

    /// <summary>The shaders' point-light arrays and loop are as long as the lighting's own list.</summary>
    private static string PointLightBound =>
        "#define MAX_POINT_LIGHTS " + SceneLighting.MaxPointLights.ToString(CultureInfo.InvariantCulture) + "\n";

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
