using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;

namespace Chorecraft.Game.shell.settings;

/// <summary>
/// A key the player may move: the key the game listens for and the stored key that stands for it.
/// Only letters, digits and Space can be chosen; anything else stored reads as the key itself.
/// </summary>
public sealed record KeyBinding(string Label, Key Key, string PrefKey)
{
    public static bool Bindable(Key key) => key is >= Key.A and <= Key.Z or >= Key.Alpha0 and <= Key.Alpha9 or Key.Space;

    public Key Read(IPreferenceStore prefs)
    {
        var stored = (Key)prefs.GetInt(PrefKey, (int)Key);
        // Bindable's ranges hold only named keys; Enum.IsDefined would rebuild the enum's name table after
        // every full collection, an allocation in the frame that binds the keys.
        return Bindable(stored) ? stored : Key;
    }

    public void Write(IPreferenceStore prefs, Key physical)
    {
        if (Bindable(physical))
        {
            prefs.SetInt(PrefKey, (int)physical);
        }
    }
}
