using Chorecraft.Engine.Routines;
using Chorecraft.Game.platform;
using Chorecraft.Game.shell.bridge;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.shell.level;

public sealed partial class gameplaycontroller
{
    /// <summary>Seconds of game time from the win to its dialog; the celebration fits inside.</summary>
    public const float WinDialogDelay = 2f;

    private readonly NumberedLine _selectedLine = new("selected leve num");
    private readonly NumberedLine _unlockedLine = new("unlock leve num");
    private readonly NumberedLine _unlockLine = new("unlockLevel");
    // Made with the scene: a level's win or failure starts its sequence once.
    private readonly StepsPool<TimedCalls<gameplaycontroller>> _winSequence = new(static () => new TimedCalls<gameplaycontroller>()
        .Then(static c => c.Celebration?.Play())
        .Wait(WinDialogDelay)
        .Then(static c => c.ShowWinDialog()), ready: 1);

    private readonly StepsPool<TimedCalls<gameplaycontroller>> _failSequence = new(static () => new TimedCalls<gameplaycontroller>()
        .Then(static c => myAdController.Of(c.World)?.ShowInterAD())
        .Wait(2f)
        .Then(static c => c.ShowFailDialog()), ready: 1);

    private LevelOutcome _outcome;
    private LevelFailReason _failReason;

    /// <summary>Open until the level is won or failed; whichever comes first stays.</summary>
    public LevelOutcome Outcome => _outcome;

    /// <summary>Why the level failed, when the failure gave a reason.</summary>
    public LevelFailReason FailReason => _failReason;

    /// <summary>
    /// Wins the level: celebration, 2 s, success sound, win dialog, unlocking; 100 coins at once. The
    /// advertisement waits until the win dialog has been seen. Only the first call of a level counts,
    /// and not after the level has failed.
    /// </summary>
    public void ShowLevelComplete()
    {
        if (_outcome != LevelOutcome.Open)
        {
            return;
        }
        _outcome = LevelOutcome.Won;
        PrepareWinLines();
        StartRoutine(_winSequence.Take());
        var coins = World.Preferences.GetInt(PrefKeys.Coins, 0) + 100;
        World.Shared<CoinTotal>().userCoins = coins;
        World.Preferences.SetInt(PrefKeys.Coins, coins);
    }

    /// <summary>Fails the level: advertisement request, 2 s, game almost frozen, fail sound, failure dialog. Once, and not after a win.</summary>
    public void LevelFailed() => LevelFailedFor(LevelFailReason.None);

    /// <summary><see cref="LevelFailed()"/>, with the reason that the failure dialog tells.</summary>
    public void LevelFailedFor(LevelFailReason reason)
    {
        if (_outcome != LevelOutcome.Open)
        {
            return;
        }
        _outcome = LevelOutcome.Failed;
        _failReason = reason;
        StartRoutine(_failSequence.Take());
    }

    private void ShowWinDialog()
    {
        _sound?.PlaySound(SoundIds.LevelSuccess);
        levelComplete?.SetActive(true);
        _winInterstitial.Owe(World);
        WaitingFlag = true;
        var prefs = World.Preferences;
        var selected = prefs.GetInt(PrefKeys.SelectedLevelNum, 0);
        var unlocked = prefs.GetInt(PrefKeys.UnlockLevel, 0);
        World.Log.Write(_selectedLine.For(selected));
        World.Log.Write(_unlockedLine.For(unlocked));
        if (selected == unlocked)
        {
            prefs.SetInt(PrefKeys.UnlockLevel, unlocked + 1);
            World.Log.Write(_unlockLine.For(unlocked + 1));
        }
    }

    /// <summary>
    /// Makes the dialog's log lines ahead (at the level's start, again at the win), from the values they
    /// will most likely show, so that the dialog's frame allocates nothing; a value changed meanwhile is
    /// written anew.
    /// </summary>
    private void PrepareWinLines()
    {
        var selected = World.Preferences.GetInt(PrefKeys.SelectedLevelNum, 0);
        var unlocked = World.Preferences.GetInt(PrefKeys.UnlockLevel, 0);
        _selectedLine.For(selected);
        _unlockedLine.For(unlocked);
        _unlockLine.For(unlocked + 1);
    }

    private void ShowFailDialog()
    {
        World.Clock.TimeScale = TimeScales.Frozen;
        _sound?.PlaySound(SoundIds.LevelFail);
        levelFailed?.SetActive(true);
    }
}
