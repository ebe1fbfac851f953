using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.shell;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>Names the level being played and its mode in the corner of the screen.</summary>
public sealed class LevelLabel : Component
{
    protected override void Start()
    {
        var controller = World.FindObjectOfType<gameplaycontroller>();
        if (GetComponent<Text>() is not { } text || controller is null)
        {
            return;
        }
        var mode = World.Preferences.GetInt(PrefKeys.Mode, 0) == 0 ? "timed" : "untimed";
        text.Value = $"Level {controller.selectedLevelNum + 1} ({mode})";
    }
}
