using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Rendering;

/// <summary>
/// A world's look around the objects: sky colours, hemispheric ambient light and distance fog.
/// Scene builders set them; the renderer reads them every frame.
/// </summary>
public sealed class RenderSettings
{
    public static RenderSettings Of(World world) => world.Shared<RenderSettings>();

    /// <summary>Sky straight up (and the ambient light from above).</summary>
    public Color SkyColor { get; set; } = Color.FromHex(0x6FA8DC);

    /// <summary>Sky at the horizon.</summary>
    public Color HorizonColor { get; set; } = Color.FromHex(0xCFE3F0);

    /// <summary>Ambient light from below.</summary>
    public Color GroundColor { get; set; } = Color.FromHex(0x6B5E4A);

    public float AmbientIntensity { get; set; } = 0.55f;

    /// <summary>Strength of the sky seen in shiny surfaces.</summary>
    public float ReflectionIntensity { get; set; } = 1f;

    public bool Fog { get; set; } = true;

    public Color FogColor { get; set; } = Color.FromHex(0xCFE3F0);

    /// <summary>Distance at which fog begins and where it hides everything, in world units.</summary>
    public float FogStart { get; set; } = 60f;

    public float FogEnd { get; set; } = 220f;
}
