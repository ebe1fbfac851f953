/*
 * Handles the buttons of the level's dialogs: objective, pause, restart, next level, main menu and
 * rating. Dialogs slow the world's clock, so the handlers that return to play or leave the scene
 * set it back to normal. Those that leave first settle an advertisement still owed for a win.
 */
using Chorecraft.Game.platform;
using Chorecraft.Game.shell.bridge;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.shell.level;

public sealed partial class gameplaycontroller
{
    /// <summary>The scene this controller runs in, as its buttons load it again.</summary>
    public const string GameplayScene = "Gameplay";

    public const string MainMenuScene = "MainMenu";

    public void CloseObjective()
    {
        Click();
        ObjectiveDlg?.SetActive(false);
        World.Clock.TimeScale = TimeScales.Normal;
    }

    public void LevelPause()
    {
        Click();
        World.Clock.TimeScale = TimeScales.Frozen;
        levelPause?.SetActive(true);
    }

    public void ResumeLevel()
    {
        Click();
        World.Clock.TimeScale = TimeScales.Normal;
        levelPause?.SetActive(false);
    }

    public void RestartLevel()
    {
        // Does nothing unless a win still owes its advertisement, so a restart from pause or after
        // a failure shows none.
        _winInterstitial.ShowIfOwed(World);
        Click();
        World.Scenes.Load(GameplayScene);
        World.Clock.TimeScale = TimeScales.Normal;
    }

    /// <summary>The next level, but never past the last (which plays again).</summary>
    public void NextLevelClick()
    {
        _winInterstitial.ShowIfOwed(World);
        Click();
        // On the last level the number stays as it is, and saving it again replays that level.
        if (selectedLevelNum < LastLevel)
        {
            selectedLevelNum++;
        }
        // Saved before the load, so the new number is in place when the scene starts again.
        World.Preferences.SetInt(PrefKeys.SelectedLevelNum, selectedLevelNum);
        World.Clock.TimeScale = TimeScales.Normal;
        World.Scenes.Load(GameplayScene);
    }

    public void GotoMainMenu()
    {
        _winInterstitial.ShowIfOwed(World);
        myAdController.Of(World)?.ShowInterAD2();
        World.Clock.TimeScale = TimeScales.Normal;
        Click();
        World.Scenes.Load(MainMenuScene);
    }

    public void RateUs()
    {
        Click();
        // Pressing the button counts as rated, whatever the player does in the store; CloseRate
        // leaves the preference untouched.
        World.Preferences.SetInt(PrefKeys.RateDone, 1);
        RateDialog?.SetActive(false);
        PlatformLinks.Open(World, World.Shared<PlatformServices>().Settings.OwnStoreAddress);
    }

    public void CloseRate()
    {
        Click();
        RateDialog?.SetActive(false);
    }

    /// <summary>
    /// Without a sound service the click is silent and the button still works.
    /// </summary>
    private void Click() => _sound?.PlaySound(SoundIds.ButtonClick);
}
