using Chorecraft.Desktop.Rendering;
using Chorecraft.Desktop.Ui;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Scenarios;
using Raylib_cs;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// Puts one frame of a world on screen: the 3D cameras (unless the interface covers the window), then
/// the on-screen interface, then the swap.
/// A picture asked for is read back just before the swap, so it is exactly what the player saw.
/// </summary>
/// <param name="fonts">The font atlases read ahead for the first frame, if any.</param>
internal sealed class FramePresenter(FontAtlasReadAhead? fonts = null) : IDisposable
{
    private SceneRenderer? _scene;
    private readonly WidgetRenderer _widgets = new(WidgetRenderer.DefaultFontPath, new FontAtlasCache(FontAtlasCache.DefaultFolder(), FontAtlasCache.Log, fonts));

    /// <summary>Time spent building font atlases so far.</summary>
    public TimeSpan FontLoadTime => _widgets.FontLoadTime;

    /// <summary>Draws and shows the frame; with <paramref name="screenshotPath"/>, also saves it as a PNG.</summary>
    /// <exception cref="IOException">The picture could not be written there (the frame is still shown).</exception>
    public void Present(World world, string? screenshotPath = null)
    {
        Raylib.BeginDrawing();
        try
        {
            if (_scene is null && RenderRegistry.Of(world).Cameras.Count == 0)
            {
                // Nothing to see in 3D: the scene renderer, and its shaders' compiling, wait for a first camera.
                Raylib.ClearBackground(ColorBytes.From(RenderSettings.Of(world).HorizonColor));
            }
            else
            {
                // Under a splash or a loading panel the 3D picture would not show.
                (_scene ??= new SceneRenderer()).Render(world, hidden: WindowCover.HidesScene(world));
            }
            _widgets.Draw(world, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            if (screenshotPath is not null)
            {
                Save(screenshotPath);
            }
        }
        finally
        {
            Raylib.EndDrawing();
        }
    }

    public void Dispose()
    {
        _widgets.Unload();
        _scene?.Dispose();
    }

    private static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var png = ScreenPng();
        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full))
            {
                throw new IOException("it is a folder");
            }
            if (Path.GetDirectoryName(full) is { Length: > 0 } folder)
            {
                if (File.Exists(folder))
                {
                    throw new IOException($"{Quoted.Path(folder)} is a file, not a folder");
                }
                Directory.CreateDirectory(folder);
            }
            File.WriteAllBytes(full, png);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException($"{Quoted.Path(path)}: {ex.Message}", ex);
        }
    }

    /// <summary>The window's picture encoded as PNG, so that writing it is .NET's, with its reasons when it fails.</summary>
    private static unsafe byte[] ScreenPng()
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var size = 0;
            byte* data;
            fixed (byte* type = ".png\0"u8)
            {
                data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            }
            if (data is null || size <= 0)
            {
                throw new IOException("the picture could not be encoded as PNG");
            }
            try
            {
                return new ReadOnlySpan<byte>(data, size).ToArray();
            }
            finally
            {
                Raylib.MemFree(data);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
