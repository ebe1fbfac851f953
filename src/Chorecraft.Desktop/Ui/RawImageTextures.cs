/*
 * Keeps one GPU texture per engine texture and re-uploads its pixels when they change. Get runs
 * while drawing: it creates the entry on first sight, uploads if the version differs and stamps
 * the entry with the current frame number. EndFrame advances that number, so it must run once per
 * frame for ages to count in frames, and it unloads entries that have gone unused too long. Unload
 * frees the rest. A handle from Get is valid only until its entry is unloaded.
 */
using Raylib_cs;
using EngineTexture = Chorecraft.Engine.Rendering.Texture;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// GPU copies of the pictures that raw images show (downloaded icons), by texture identity; a copy
/// is refreshed when its texture's version changes and let go after a while unused.
/// </summary>
internal sealed unsafe class RawImageTextures
{
    private const int SweepEveryFrames = 120;
    private const int UnusedFramesBeforeUnload = 600;

    private readonly Dictionary<EngineTexture, Entry> _entries = [];
    private readonly List<EngineTexture> _stale = [];
    private byte[] _rgba = [];
    private long _frame;

    /// <summary>The GPU texture, or null for a render target (its pixels never come to this side).</summary>
    public Texture2D? Get(EngineTexture texture)
    {
        if (texture.IsRenderTarget)
        {
            return null;
        }
        if (!_entries.TryGetValue(texture, out var entry))
        {
            var blank = Raylib.GenImageColor(texture.Width, texture.Height, Color.Blank);
            // One less than the current version makes the check below fail to match, so a new
            // blank texture gets its pixels within this same call.
            entry = new Entry { Gpu = Raylib.LoadTextureFromImage(blank), Version = texture.Version - 1 };
            Raylib.UnloadImage(blank);
            Raylib.SetTextureFilter(entry.Gpu, TextureFilter.Bilinear);
            _entries[texture] = entry;
        }
        if (entry.Version != texture.Version)
        {
            Upload(texture, entry.Gpu);
            entry.Version = texture.Version;
        }
        entry.LastUsed = _frame;
        return entry.Gpu;
    }

    public void EndFrame()
    {
        _frame++;
        if (_frame % SweepEveryFrames != 0)
        {
            return;
        }
        foreach (var (texture, entry) in _entries)
        {
            // The age must exceed the limit and is tested only on sweep frames: an entry last used
            // at frame 0 survives the sweep at 600 (600 is not above 600) and goes at 720.
            if (_frame - entry.LastUsed > UnusedFramesBeforeUnload)
            {
                _stale.Add(texture);
            }
        }
        foreach (var texture in _stale)
        {
            Raylib.UnloadTexture(_entries[texture].Gpu);
            _entries.Remove(texture);
        }
        _stale.Clear();
    }

    public void Unload()
    {
        foreach (var entry in _entries.Values)
        {
            Raylib.UnloadTexture(entry.Gpu);
        }
        _entries.Clear();
    }

    private void Upload(EngineTexture texture, Texture2D gpu)
    {
        var pixels = texture.Pixels;
        // The buffer only grows and may be longer than the picture; raylib reads just the bytes
        // that the texture's own size and RGBA format call for.
        if (_rgba.Length < pixels.Length * 4)
        {
            _rgba = new byte[pixels.Length * 4];
        }
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = Paint.ToRaylib(pixels[i]);
            _rgba[(i * 4) + 0] = c.R;
            _rgba[(i * 4) + 1] = c.G;
            _rgba[(i * 4) + 2] = c.B;
            _rgba[(i * 4) + 3] = c.A;
        }
        fixed (byte* data = _rgba)
        {
            Raylib.UpdateTexture(gpu, data);
        }
    }

    private sealed class Entry
    {
        public Texture2D Gpu;
        public int Version;
        public long LastUsed;
    }
}
