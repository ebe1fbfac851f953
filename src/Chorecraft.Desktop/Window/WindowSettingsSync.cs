using Chorecraft.Engine.Preferences;
using Chorecraft.Game.shell.settings;

namespace Chorecraft.Desktop.Window;

/// <summary>
/// Keeps the window and the stored window settings alike: the stored values at start and whenever the
/// menu changes them, and the player's own resizing or full-screen key stored for the next run.
/// </summary>
internal sealed class WindowSettingsSync(IPreferenceStore prefs, IWindowControl window)
{
    private (bool FullScreen, int Width, int Height) _known;

    public void ApplyStored()
    {
        _known = Stored();
        window.SetFullScreen(_known.FullScreen);
        if (!_known.FullScreen)
        {
            window.Resize(_known.Width, _known.Height);
        }
    }

    /// <summary>Once a frame. A window just changed is looked at only from the next frame, when it reports its new size.</summary>
    public void Frame()
    {
        if (Stored() != _known)
        {
            ApplyStored();
            return;
        }
        var fullScreen = window.FullScreen;
        if (fullScreen != _known.FullScreen)
        {
            PlayerSettings.FullScreen.Write(prefs, fullScreen ? 1 : 0);
        }
        if (!fullScreen && (window.Width, window.Height) != (_known.Width, _known.Height))
        {
            PlayerSettings.WindowWidth.Write(prefs, window.Width);
            PlayerSettings.WindowHeight.Write(prefs, window.Height);
        }
        _known = Stored();
    }

    private (bool, int, int) Stored() => (PlayerSettings.FullScreen.Read(prefs) == 1,
        PlayerSettings.WindowWidth.Read(prefs), PlayerSettings.WindowHeight.Read(prefs));
}
