using System.Globalization;
using Chorecraft.Engine.Preferences;
using Chorecraft.Game.services.gameservices;

namespace Chorecraft.Game.shell.stars;

/// <summary>The best stars of each level, one preference key per level; a value outside 0–3 counts as none.</summary>
public static class LevelStars
{
    // Built once, so that recording a win's stars allocates nothing.
    private static readonly string[] Keys = Enumerable.Range(0, GameServiceIds.LevelCount).Select(Build).ToArray();

    public static string Key(int level) => level >= 0 && level < Keys.Length ? Keys[level] : Build(level);

    private static string Build(int level) => "Stars" + level.ToString(CultureInfo.InvariantCulture);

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
