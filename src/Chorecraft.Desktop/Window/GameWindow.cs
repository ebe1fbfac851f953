using Raylib_cs;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// The program's window: 1280 × 720, resizable, 4× multisampling when asked for (a setting, read
/// before the window opens: the GL context is made with it), vsync (unless a benchmark asks
/// otherwise), titled "Chorecraft". F11 and Alt+Enter switch full screen. Escape belongs to the game
/// (its back key), so it does not close the window.
/// </summary>
internal sealed class GameWindow : IDisposable, IWindowControl
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const string Title = "Chorecraft";

    private bool _closed;

    private GameWindow()
    {
    }

    /// <summary>True once the player closed the window.</summary>
    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The open window, or null when none could be opened (no display, no OpenGL 3.3).</summary>
    public static GameWindow? Open(bool vsync, bool multisample)
    {
        // raylib's Linux build talks to X11 only, and crashes rather than failing when there is none.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(Flags(vsync, multisample));
        Raylib.InitWindow(DefaultWidth, DefaultHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            return null;
        }
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    /// <summary>The flags the window is made with.</summary>
    public static ConfigFlags Flags(bool vsync, bool multisample) =>
        ConfigFlags.ResizableWindow | (multisample ? ConfigFlags.Msaa4xHint : 0) | (vsync ? ConfigFlags.VSyncHint : 0);

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public bool FullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void Resize(int width, int height)
    {
        if (width != Width || height != Height)
        {
            Raylib.SetWindowSize(width, height);
        }
    }

    public void SetFullScreen(bool on)
    {
        if (on != FullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>F11 or Alt+Enter: borderless full screen on the current monitor, and back.</summary>
    public static void HandleFullscreenKeys()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))))
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    public void Dispose()
    {
        if (_closed)
        {
            return;
        }
        _closed = true;
        Raylib.CloseWindow();
    }
}
