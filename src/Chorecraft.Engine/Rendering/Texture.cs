namespace Chorecraft.Engine.Rendering;

/// <summary>An image in memory (RGBA colours, row by row from the top), or the target of a camera.</summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, Color[]? pixels = null)
        : this(name, width, height, pixels, onGpu: false)
    {
    }

    private Texture(string name, int width, int height, Color[]? pixels, bool onGpu)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"texture '{name}' must be at least 1 × 1");
        }
        Name = name;
        Width = width;
        Height = height;
        // A render target's picture lives on the GPU only: no copy of its size here.
        Pixels = onGpu ? [] : pixels ?? new Color[width * height];
        if (!onGpu && Pixels.Length != width * height)
        {
            throw new ArgumentException($"texture '{name}': {Pixels.Length} pixels for {width} × {height}");
        }
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row by row from the top; empty for a render target.</summary>
    public Color[] Pixels { get; }

    /// <summary>True for a render texture that a camera draws into; its pixels stay on the GPU.</summary>
    public bool IsRenderTarget { get; init; }

    /// <summary>Bits of the depth buffer of a render texture (16 or 24).</summary>
    public int DepthBits { get; init; } = 24;

    /// <summary>Sampled with smooth filtering; false shows texels as hard squares.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Repeats beyond 0…1 texture coordinates; false clamps to the edge.</summary>
    public bool Repeat { get; set; } = true;

    public int Version { get; private set; }

    /// <summary>True once released: the renderer frees its copy and no camera or material should use it.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>A camera target of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static Texture RenderTarget(string name, int width, int height, int depthBits = 24) =>
        new(name, width, height, pixels: null, onGpu: true) { IsRenderTarget = true, DepthBits = depthBits, Repeat = false };

    public void MarkChanged() => Version++;

    /// <summary>Destroys the texture at once (a render target's GPU memory is freed on the next frame drawn).</summary>
    public void Release() => IsReleased = true;
}
