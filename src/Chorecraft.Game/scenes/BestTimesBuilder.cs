using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.scenes.gameplay;
using Chorecraft.Game.services.gameservices;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes;

/// <summary>The best remaining times of the timed mode, on the mode panel's level buttons and in the win dialog.</summary>
internal static class BestTimesBuilder
{
    /// <summary>A small line at the top of each level button, between its tick and its lock.</summary>
    public static void ModePanel(World world, GameObject panel, IReadOnlyList<Button> levelButtons)
    {
        var labels = panel.AddComponent<BestTimeLabels>();
        for (var level = 0; level < levelButtons.Count; level++)
        {
            var button = levelButtons[level];
            var text = Ui.Text(world, "BestTime" + level, button.GameObject, new Vector2(36, 10), new Vector2(78, 22), "", 15f);
            text.Color = button.LabelColor;
            labels.Add(text, level);
        }
    }

    public static void WinDialog(World world, GameObject box, Vector2 position)
    {
        var text = Ui.Text(world, "LevelBestTime", box, position, new Vector2(200, 34), "", 24f, TextAlign.Left);
        text.Color = UiColors.Body;
        var labels = text.GameObject.AddComponent<BestTimeLabels>();
        labels.Add(text, null);
        // A timed win reports a new best: its label is ready before the dialog shows it.
        var prefs = world.Preferences;
        if (prefs.GetInt(PrefKeys.Mode, 0) == 0 && LevelTable.Of(prefs.GetInt(PrefKeys.SelectedLevelNum, 0)) is { } row)
        {
            labels.Texts = new BestTimeTexts(row.LevelTime);
        }
    }
}
