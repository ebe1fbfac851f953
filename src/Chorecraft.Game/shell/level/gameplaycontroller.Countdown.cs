using System.Globalization;

namespace Chorecraft.Game.shell.level;

public sealed partial class gameplaycontroller
{
    /// <summary>The timed mode's countdown and its display; running out fails the level once.</summary>
    private void CountDown()
    {
        if (!WaitingFlag)
        {
            levelTime -= World.Clock.DeltaTime;
        }
        if (levelTime <= 0f && levelComplete is not { ActiveSelf: true })
        {
            if (_outcome == LevelOutcome.Won)
            {
                // The win came first: the clock runs out at 0 and cannot fail the level any more.
                levelTime = 0f;
            }
            else
            {
                World.Log.Write("currentTime is" + levelTime.ToString(CultureInfo.InvariantCulture));
                if (levelfailOneTime == 0)
                {
                    levelfailOneTime = 1;
                    LevelFailedFor(LevelFailReason.TimeRanOut);
                }
                return;
            }
        }
        if (LevelTimerText is not null)
        {
            _timerTexts ??= new LevelTimerTexts(Math.Max(levelTime, 0f));
            LevelTimerText.Value = _timerTexts.For(levelTime);
        }
    }
}
