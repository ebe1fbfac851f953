using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>Tells on the win dialog of the last level, as it shows, that every chore is done.</summary>
public sealed class LastLevelNote : Component
{
    public const string AllDone = "All the chores are done!";

    protected override void OnEnable()
    {
        if (GetComponent<Text>() is { } text && World.FindObjectOfType<gameplaycontroller>() is { } controller)
        {
            text.Value = controller.selectedLevelNum == controller.LastLevel ? AllDone : "";
        }
    }
}
