using System.Globalization;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.shell.settings;

/// <summary>
/// The settings dialog's full-screen, smooth-edges and colour-safe switches, window-size and interface-scale buttons. They only store
/// the choice; the desktop window and the interface follow the stored values. The labels show what is stored whenever the dialog is open.
/// </summary>
public sealed class WindowSettingsButtons : Component
{
    public Button? FullScreen;
    public Button? WindowSize;
    public Button? InterfaceScale;
    public Button? ColourSafe;
    public Button? Multisampling;

    public void ToggleColourSafe()
    {
        PlayerSettings.ColourSafe.Write(World.Preferences, 1 - PlayerSettings.ColourSafe.Read(World.Preferences));
        Refresh();
    }

    /// <summary>Steps to the next scale of the list after the stored one.</summary>
    public void NextInterfaceScale()
    {
        var scales = PlayerSettings.InterfaceScales;
        var index = -1;
        var current = PlayerSettings.InterfaceScale.Read(World.Preferences);
        for (var i = 0; i < scales.Count; i++)
        {
            index = scales[i] == current ? i : index;
        }
        PlayerSettings.InterfaceScale.Write(World.Preferences, scales[(index + 1) % scales.Count]);
        Refresh();
    }

    /// <summary>The window is made with it, so the change shows from the next start.</summary>
    public void ToggleMultisampling()
    {
        PlayerSettings.Multisampling.Write(World.Preferences, 1 - PlayerSettings.Multisampling.Read(World.Preferences));
        Refresh();
    }

    public void ToggleFullScreen()
    {
        var prefs = World.Preferences;
        PlayerSettings.FullScreen.Write(prefs, 1 - PlayerSettings.FullScreen.Read(prefs));
        Refresh();
    }

    /// <summary>Steps to the next size of the list after the stored one (the first when the stored size is not listed).</summary>
    public void NextWindowSize()
    {
        var prefs = World.Preferences;
        var sizes = PlayerSettings.WindowSizes;
        var current = (PlayerSettings.WindowWidth.Read(prefs), PlayerSettings.WindowHeight.Read(prefs));
        var index = -1;
        for (var i = 0; i < sizes.Count; i++)
        {
            index = sizes[i] == current ? i : index;
        }
        var (width, height) = sizes[(index + 1) % sizes.Count];
        PlayerSettings.WindowWidth.Write(prefs, width);
        PlayerSettings.WindowHeight.Write(prefs, height);
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        var prefs = World.Preferences;
        if (FullScreen is not null)
        {
            FullScreen.Label = PlayerSettings.FullScreen.Read(prefs) == 1 ? "On" : "Off";
        }
        if (ColourSafe is not null)
        {
            ColourSafe.Label = PlayerSettings.ColourSafe.Read(prefs) == 1 ? "On" : "Off";
        }
        if (Multisampling is not null)
        {
            Multisampling.Label = PlayerSettings.Multisampling.Read(prefs) == 1 ? "On" : "Off";
        }
        if (InterfaceScale is not null)
        {
            InterfaceScale.Label = PlayerSettings.InterfaceScale.Read(prefs).ToString(CultureInfo.InvariantCulture) + " %";
        }
        if (WindowSize is not null)
        {
            WindowSize.Label = PlayerSettings.WindowWidth.Read(prefs).ToString(CultureInfo.InvariantCulture) + " × "
                + PlayerSettings.WindowHeight.Read(prefs).ToString(CultureInfo.InvariantCulture);
        }
    }
}
