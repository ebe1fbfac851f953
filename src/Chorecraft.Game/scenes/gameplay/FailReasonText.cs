/*
 * When its object is enabled, this sets the Text beside it from the FailReason of the scene's
 * gameplaycontroller, so the reason must be set before the dialog shows.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>Tells on the failure dialog, as it shows, why the level failed.</summary>
public sealed class FailReasonText : Component
{
    public const string TimeRanOut = "Time ran out!";
    public const string FellIntoWater = "You fell into the water!";

    protected override void OnEnable()
    {
        if (GetComponent<Text>() is { } text && World.FindObjectOfType<gameplaycontroller>() is { } controller)
        {
            // Other reasons blank the text, so no earlier message lingers.
            text.Value = controller.FailReason switch
            {
                LevelFailReason.TimeRanOut => TimeRanOut,
                LevelFailReason.FellIntoWater => FellIntoWater,
                _ => "",
            };
        }
    }
}
