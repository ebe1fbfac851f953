namespace Chorecraft.Desktop.Window;

/// <summary>What the window settings need of a window: its size and full-screen state, read and set.</summary>
internal interface IWindowControl
{
    int Width { get; }

    int Height { get; }

    bool FullScreen { get; }

    void Resize(int width, int height);

    void SetFullScreen(bool on);
}
