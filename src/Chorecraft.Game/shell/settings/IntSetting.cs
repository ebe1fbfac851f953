using Chorecraft.Engine.Preferences;

namespace Chorecraft.Game.shell.settings;

/// <summary>One player setting stored as an integer under its own key; a stored value outside its range reads as the default.</summary>
public sealed record IntSetting(string Key, int Default, int Min, int Max)
{
    public int Read(IPreferenceStore prefs)
    {
        var stored = prefs.GetInt(Key, Default);
        return stored >= Min && stored <= Max ? stored : Default;
    }

    /// <summary>Stores the value, held within the range.</summary>
    public void Write(IPreferenceStore prefs, int value) => prefs.SetInt(Key, Math.Clamp(value, Min, Max));
}
