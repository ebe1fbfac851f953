using Chorecraft.Desktop.Rendering;
using Chorecraft.Desktop.Ui;
using Chorecraft.Engine.Core;
using Raylib_cs;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// Puts one frame of a world on screen: the 3D cameras, then the on-screen interface, then the swap.
/// A picture asked for is read back just before the swap, so it is exactly what the player saw.
/// </summary>
internal sealed class FramePresenter : IDisposable
{
    private readonly SceneRenderer _scene = new();
    private readonly WidgetRenderer _widgets = new(WidgetRenderer.DefaultFontPath);

    /// <summary>Draws and shows the frame; with <paramref name="screenshotPath"/>, also saves it as a PNG.</summary>
    public void Present(World world, string? screenshotPath = null)
    {
        Raylib.BeginDrawing();
        _scene.Render(world);
        _widgets.Draw(world, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (screenshotPath is not null)
        {
            Save(screenshotPath);
        }
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _widgets.Unload();
        _scene.Dispose();
    }

    private static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!saved)
        {
            throw new IOException($"the picture could not be written to {full}");
        }
    }
}
