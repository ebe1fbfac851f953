using System.Globalization;
using Chorecraft.Engine.Preferences;

namespace Chorecraft.Game.shell.stars;

/// <summary>The best stars of each level, one preference key per level; a value outside 0–3 counts as none.</summary>
public static class LevelStars
{
    public static string Key(int level) => "Stars" + level.ToString(CultureInfo.InvariantCulture);

    public static int Best(IPreferenceStore prefs, int level)
    {
        var stored = prefs.GetInt(Key(level), 0);
        return stored is >= 0 and <= StarTimes.Most ? stored : 0;
    }

    /// <summary>Keeps the better of the stored stars and the new ones.</summary>
    public static void Record(IPreferenceStore prefs, int level, int stars)
    {
        if (stars > Best(prefs, level))
        {
            prefs.SetInt(Key(level), stars);
        }
    }
}
