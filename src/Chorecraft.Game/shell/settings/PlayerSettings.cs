using Chorecraft.Engine.Input;

namespace Chorecraft.Game.shell.settings;

/// <summary>The settings of the settings dialog and the window, each under a key of its own beside the game's progress keys.</summary>
public static class PlayerSettings
{
    /// <summary>Menu music, in percent.</summary>
    public static readonly IntSetting MusicVolume = new("MusicVolume", 60, 0, 100);

    /// <summary>Every sound but the music, in percent.</summary>
    public static readonly IntSetting EffectsVolume = new("EffectsVolume", 100, 0, 100);

    /// <summary>The size of the interface, in percent of the size that fits the window (never so small that body text turns unreadable).</summary>
    public static readonly IntSetting InterfaceScale = new("InterfaceScale", 100, 75, 150);

    /// <summary>The interface scales that the settings dialog steps through.</summary>
    public static readonly IReadOnlyList<int> InterfaceScales = [75, 100, 125, 150];

    /// <summary>1 = marks that do not rest on colour alone: a tick on the chosen mode, a cross on the take-up spots.</summary>
    public static readonly IntSetting ColourSafe = new("ColourSafe", 0, 0, 1);

    /// <summary>0 = a window, 1 = full screen.</summary>
    public static readonly IntSetting FullScreen = new("FullScreen", 0, 0, 1);

    /// <summary>The window's size in pixels when it is not full screen.</summary>
    public static readonly IntSetting WindowWidth = new("WindowWidth", 1280, 320, 7680);

    public static readonly IntSetting WindowHeight = new("WindowHeight", 720, 180, 4320);

    /// <summary>The window sizes that the settings dialog steps through.</summary>
    public static readonly IReadOnlyList<(int Width, int Height)> WindowSizes = [(1280, 720), (1600, 900), (1920, 1080), (1024, 768), (800, 600)];

    /// <summary>The walk keys and the first action buttons' keys, which the player may move.</summary>
    public static readonly IReadOnlyList<KeyBinding> Keys =
    [
        new("Walk forward", Key.W, "KeyForward"),
        new("Walk back", Key.S, "KeyBack"),
        new("Walk left", Key.A, "KeyLeft"),
        new("Walk right", Key.D, "KeyRight"),
        new("Action 1", Key.Alpha1, "KeyAction1"),
        new("Action 2", Key.Alpha2, "KeyAction2"),
        new("Action 3", Key.Alpha3, "KeyAction3"),
    ];

    public static float Fraction(int percent) => percent / 100f;
}
