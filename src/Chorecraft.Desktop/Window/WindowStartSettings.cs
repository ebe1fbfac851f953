using Chorecraft.Engine.Preferences;
using Chorecraft.Game.shell.settings;

namespace Chorecraft.Desktop.Window;

/// <summary>The stored settings that the window is made with, so a change takes effect at the next start.</summary>
internal static class WindowStartSettings
{
    /// <summary>Whether to smooth edges with multisampling; without a store (a scenario), the default.</summary>
    public static bool Multisample(IPreferenceStore? prefs) =>
        (prefs is null ? PlayerSettings.Multisampling.Default : PlayerSettings.Multisampling.Read(prefs)) == 1;
}
