using Chorecraft.Desktop.Window;
using Raylib_cs;

namespace Chorecraft.RenderBench;

/// <summary>The floor for start-up: a raylib window of the game's size that presents one cleared frame.</summary>
internal static class BareWindow
{
    public const string Argument = "--bare-window";

    public static void ShowOneFrame()
    {
        var startup = new StartupReport();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The game's own window flags, so that the figure leaves out only the game's work.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(1280, 720, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.EndDrawing();
        startup.FirstFramePresented("window and first frame");
        Raylib.CloseWindow();
    }
}
