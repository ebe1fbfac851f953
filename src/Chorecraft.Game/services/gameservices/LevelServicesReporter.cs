using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.services.gameservices;

/// <summary>
/// Reports what the player achieves in a level to the game-services platform: the first chore
/// done, the best remaining time of a timed win, the untimed wins and the achievements they lead to.
/// It only watches the level controller; a frame without news costs two comparisons.
/// </summary>
public sealed class LevelServicesReporter : Component
{
    private gameplaycontroller? _controller;
    private int _previousWin = -1;
    private bool _reported;

    protected override void Start() => _controller = World.FindObjectOfType<gameplaycontroller>();

    protected override void Update()
    {
        if (_controller is not { } c || _reported)
        {
            return;
        }
        // levelWin is 0 until the controller has started, so only a fall from a positive count is a chore done.
        if (_previousWin > 0 && c.levelWin < _previousWin)
        {
            PlayGamesScript.UnlockAchievement(World, GameServiceIds.FirstChore);
        }
        _previousWin = c.levelWin;
        // The countdown stops when the win dialog shows: the time left is the one the player reads there.
        if (c.Outcome == LevelOutcome.Won && c.WaitingFlag)
        {
            _reported = true;
            ReportWin(c);
        }
    }

    private void ReportWin(gameplaycontroller c)
    {
        var level = c.selectedLevelNum;
        PlayGamesScript.UnlockAchievement(World, GameServiceIds.FirstChore);
        if (c.Mode == 0)
        {
            PlayGamesScript.AddScoreToLeaderboard(World, GameServiceIds.LevelBestTime(level), BestTimeFormat.ToTenths(c.levelTime));
            if (c.levelTime > c.LevelInfo[level].LevelTime * 0.5f)
            {
                PlayGamesScript.UnlockAchievement(World, GameServiceIds.HalfTimeLeft);
            }
        }
        else
        {
            PlayGamesScript.AddScoreToLeaderboard(World, GameServiceIds.LevelUntimedWin(level), 1);
        }
        ReportLevelsWon();
    }

    /// <summary>Progress of the two every-level achievements, in percent of the levels won.</summary>
    private void ReportLevelsWon()
    {
        var store = World.Shared<GameServicesPlatform>().Store;
        int won = 0, untimed = 0;
        for (var level = 0; level < GameServiceIds.LevelCount; level++)
        {
            var untimedWin = store.BestScore(GameServiceIds.LevelUntimedWin(level)) is not null;
            untimed += untimedWin ? 1 : 0;
            won += untimedWin || store.BestScore(GameServiceIds.LevelBestTime(level)) is not null ? 1 : 0;
        }
        var platform = World.Shared<GameServicesPlatform>();
        platform.ReportProgress(GameServiceIds.EveryLevel, 100.0 * won / GameServiceIds.LevelCount, platform.Forget);
        platform.ReportProgress(GameServiceIds.EveryLevelUntimed, 100.0 * untimed / GameServiceIds.LevelCount, platform.Forget);
    }
}
