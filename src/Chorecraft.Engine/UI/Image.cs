using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.UI;

/// <summary>A sprite by name (drawn by the desktop from its own sprite set), or a plain tinted rectangle.</summary>
public sealed class Image : Widget
{
    public string? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>0–1: how much of the image is filled from the left (bars).</summary>
    public float FillAmount { get; set; } = 1f;
}

/// <summary>A texture shown as it is (downloaded pictures, render textures).</summary>
public sealed class RawImage : Widget
{
    public Texture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;
}
