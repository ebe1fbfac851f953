using Raylib_cs;
using EngineTexture = Chorecraft.Engine.Rendering.Texture;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// What the 3D scene samples and draws into: images uploaded on first use (and again when their
/// version changes), render targets made when a camera or material first needs them. Released
/// textures and ones unused for a while are freed. The interface's pictures have their own store.
/// </summary>
internal sealed unsafe class SceneTextures
{
    private const long UnusedFramesBeforeRelease = 600;
    private readonly Dictionary<EngineTexture, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineTexture> _stale = [];

    /// <summary>raylib's 1 × 1 white texture: what an untextured surface samples.</summary>
    public Texture2D White { get; } = new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>The texture to sample: an image, the colour of a render target, or white for none.</summary>
    public Texture2D Sampled(EngineTexture? texture, long frame)
    {
        if (texture is null || texture.IsReleased)
        {
            return White;
        }
        return texture.IsRenderTarget ? Target(texture, frame).Texture : Image(texture, frame);
    }

    /// <summary>The framebuffer a camera draws into.</summary>
    public RenderTexture2D Target(EngineTexture texture, long frame)
    {
        var entry = EntryOf(texture, frame);
        if (entry.Target.Id == 0)
        {
            entry.Target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            Raylib.SetTextureFilter(entry.Target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(entry.Target.Texture, TextureWrap.Clamp);
        }
        return entry.Target;
    }

    /// <summary>A camera has drawn into the render target: sampling it now shows a picture.</summary>
    public void MarkDrawn(EngineTexture target, long frame) => EntryOf(target, frame).Drawn = true;

    /// <summary>False for a render target that no camera has drawn into yet: it holds no picture.</summary>
    public bool HoldsPicture(EngineTexture? texture) =>
        texture is { IsReleased: false } && (!texture.IsRenderTarget || (_entries.TryGetValue(texture, out var e) && e.Drawn));

    public void ReleaseUnused(long frame)
    {
        foreach (var (texture, entry) in _entries)
        {
            if (texture.IsReleased || frame - entry.LastUsed > UnusedFramesBeforeRelease)
            {
                _stale.Add(texture);
            }
        }
        foreach (var texture in _stale)
        {
            _entries[texture].Unload();
            _entries.Remove(texture);
        }
        _stale.Clear();
    }

    public void Unload()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Unload();
        }
        _entries.Clear();
    }

    private Texture2D Image(EngineTexture texture, long frame)
    {
        var entry = EntryOf(texture, frame);
        if (entry.Image.Id == 0)
        {
            entry.Image = Upload(texture);
            entry.Version = texture.Version;
        }
        else if (entry.Version != texture.Version)
        {
            fixed (byte* pixels = Rgba(texture))
            {
                Raylib.UpdateTexture(entry.Image, pixels);
            }
            Sampling(entry.Image, texture);
            entry.Version = texture.Version;
        }
        return entry.Image;
    }

    private Entry EntryOf(EngineTexture texture, long frame)
    {
        if (!_entries.TryGetValue(texture, out var entry))
        {
            entry = new Entry();
            _entries[texture] = entry;
        }
        entry.LastUsed = frame;
        return entry;
    }

    private static Texture2D Upload(EngineTexture texture)
    {
        fixed (byte* pixels = Rgba(texture))
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var uploaded = Raylib.LoadTextureFromImage(image);
            Sampling(uploaded, texture);
            return uploaded;
        }
    }

    private static void Sampling(Texture2D gpu, EngineTexture texture)
    {
        Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    private static byte[] Rgba(EngineTexture texture)
    {
        var bytes = new byte[texture.Pixels.Length * 4];
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            var c = ColorBytes.From(texture.Pixels[i]);
            bytes[(i * 4) + 0] = c.R;
            bytes[(i * 4) + 1] = c.G;
            bytes[(i * 4) + 2] = c.B;
            bytes[(i * 4) + 3] = c.A;
        }
        return bytes;
    }

    private sealed class Entry
    {
        public Texture2D Image { get; set; }

        public RenderTexture2D Target { get; set; }

        public int Version { get; set; }

        public long LastUsed { get; set; }

        public bool Drawn { get; set; }

        public void Unload()
        {
            if (Image.Id != 0)
            {
                Raylib.UnloadTexture(Image);
            }
            if (Target.Id != 0)
            {
                Raylib.UnloadRenderTexture(Target);
            }
        }
    }
}
