using System.Numerics;

namespace Chorecraft.Engine.Rendering;

/// <summary>
/// A flat picture in the world: a quad of <see cref="Size"/> in the object's X–Y plane, centred on
/// it and seen from both sides, unlit, blended by alpha.
/// </summary>
public sealed class SpriteRenderer : RenderComponent
{
    /// <summary>The picture; none draws a plain quad of <see cref="Color"/>.</summary>
    public Texture? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }
}
