using System.Globalization;

namespace Chorecraft.Game.shell.menu;

public sealed partial class MainMenuHandler
{
    /// <summary>Opens the levels from 0 through "unlockLevel"; nothing is ever locked again here.</summary>
    public void LevelCheck()
    {
        playerprefValue = World.Preferences.GetInt(PrefKeys.UnlockLevel, 0);
        World.Log.Write("unlock level number..." + playerprefValue.ToString(CultureInfo.InvariantCulture));
        for (var level = 0; level <= playerprefValue && level < Levels.Count && level < lockImg.Count; level++)
        {
            Levels[level].Interactable = true;
            lockImg[level].GameObject.SetActive(false);
        }
    }

    /// <summary>Ticks level <paramref name="l"/> only and stores it as the level to play.</summary>
    public void SelectLevel(int l)
    {
        for (var level = 0; level < TickImgs.Count; level++)
        {
            TickImgs[level].GameObject.SetActive(level == l);
        }
        World.Preferences.SetInt(PrefKeys.SelectedLevelNum, l);
        World.Log.Write("SelectedLevelNum" + l.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>0 = timed mode, 1 = untimed mode.</summary>
    public void SelectedMode(int n)
    {
        Click();
        World.Preferences.SetInt(PrefKeys.Mode, n);
        World.Log.Write("Mode Selected" + n.ToString(CultureInfo.InvariantCulture));
    }
}
