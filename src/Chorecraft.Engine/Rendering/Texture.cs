namespace Chorecraft.Engine.Rendering;

/// <summary>An image in memory (RGBA colours, row by row from the top), or the target of a camera.</summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, Color[]? pixels = null)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"texture '{name}' must be at least 1 × 1");
        }
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels ?? new Color[width * height];
        if (Pixels.Length != width * height)
        {
            throw new ArgumentException($"texture '{name}': {Pixels.Length} pixels for {width} × {height}");
        }
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Color[] Pixels { get; }

    /// <summary>True for a render texture that a camera draws into; its pixels stay on the GPU.</summary>
    public bool IsRenderTarget { get; init; }

    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
