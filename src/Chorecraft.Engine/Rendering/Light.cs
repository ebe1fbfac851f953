namespace Chorecraft.Engine.Rendering;

public enum LightKind
{
    Directional,
    Point,
}

/// <summary>A light; the renderer uses the first directional one as the sun, plus ambient and fog.</summary>
public sealed class Light : RenderComponent
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 10f;

    /// <summary>Whether the light, as the sun, casts shadows.</summary>
    public bool CastsShadows { get; set; } = true;
}
