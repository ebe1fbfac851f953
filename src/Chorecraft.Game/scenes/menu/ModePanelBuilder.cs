/*
 * Lays out the menu's level and mode choice on one board of fixed size and wires its buttons to
 * the MainMenuHandler. The level loop fills the handler's Levels, lockImg and TickImgs, which
 * share one index per level. The best times, the stars and the MenuSelectionDisplay are given the
 * filled Levels list, so they come after the loop. From then on the display sets the selection
 * line and the button colours out of the stored preferences.
 */
using System.Globalization;
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.scenes.gameplay;
using Chorecraft.Game.shell.menu;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// The mode panel: a button for each row of the level table, its chore under its number (locked until
/// the level check opens them), the timed and untimed buttons, a line telling what start will play,
/// back and start.
/// </summary>
internal static class ModePanelBuilder
{
    private const int Columns = 5;
    private static readonly Vector2 LevelButtonSize = new(150, 96);

    /// <summary>Narrow enough for the canvas's safe centre, so that a 4:3 or tall window shows all of it.</summary>
    private static readonly Vector2 BoardSize = new(940, 620);
    /// <summary>
    /// Centres five columns set 170 apart: the grid is 4 * 170 + 150 = 830 wide, so (940 - 830) / 2
    /// leaves 55 on each side. The 4 is Columns - 1 and must change with it.
    /// </summary>
    private static readonly float GridLeft = (BoardSize.X - (4 * 170) - LevelButtonSize.X) * 0.5f;

    public static GameObject Build(World world, MainMenuHandler menu)
    {
        var board = Ui.Panel(world, "ModeSelection", null, new Vector2((Ui.Canvas.X - BoardSize.X) * 0.5f, 84), BoardSize, UiColors.Board);
        var go = board.GameObject;
        Ui.Text(world, "ModeSelectionTitle", go, new Vector2(0, 12), new Vector2(BoardSize.X, 56), "Choose a level", 44f).Color = UiColors.Title;

        var levelsGroup = world.CreateObject("Levels", go);
        for (var level = 0; level < LevelTable.Rows.Count; level++)
        {
            var column = level % Columns;
            var row = level / Columns;
            // Level index 7 falls in column 2 of row 1, at (395, 188). The third row ends at 76 +
            // 224 + 96 = 396, just above the selection label at 412, so a fourth row would run
            // into it.
            var position = new Vector2(GridLeft + (column * 170), 76 + (row * 112));
            // A copy for each turn: the lambda runs at the click, when the loop's own variable
            // would already hold the row count.
            var l = level;
            var button = Ui.Button(world, $"SelectLevel{level}", levelsGroup, position, LevelButtonSize,
                (level + 1).ToString(CultureInfo.InvariantCulture), () => menu.SelectLevel(l));
            button.Interactable = false;
            menu.Levels.Add(button);
            menu.lockImg.Add(Ui.Image(world, $"Lock{level}", button.GameObject, new Vector2(110, 8), new Vector2(32, 32), UiColors.Lock, SpriteNames.Lock));
            var chore = Ui.Text(world, $"LevelChore{level}", button.GameObject, new Vector2(6, 62), new Vector2(138, 26), LevelTable.Rows[level].Label, 18f);
            chore.Color = button.LabelColor;
            var tick = Ui.Image(world, $"Tick{level}", button.GameObject, new Vector2(8, 8), new Vector2(32, 32), UiColors.Tick, SpriteNames.Tick);
            tick.GameObject.SetActive(false);
            menu.TickImgs.Add(tick);
        }

        BestTimesBuilder.ModePanel(world, go, menu.Levels);
        StarsBuilder.ModePanel(world, menu.Levels);

        // Left empty here: the display's remembered mode starts at -1, which no stored mode reads
        // as, so its first update fills in the words.
        var label = Ui.Text(world, "SelectionLabel", go, new Vector2(0, 412), new Vector2(BoardSize.X, 40), "", 26f);
        label.Color = UiColors.Body;
        var timed = Ui.Button(world, "SelectedMode0", go, new Vector2((BoardSize.X * 0.5f) - 260, 460), new Vector2(240, 60), "Timed", () => menu.SelectedMode(0));
        timed.Icon = SpriteNames.Clock;
        var untimed = Ui.Button(world, "SelectedMode1", go, new Vector2((BoardSize.X * 0.5f) + 20, 460), new Vector2(240, 60), "Untimed", () => menu.SelectedMode(1));
        var display = go.AddComponent<MenuSelectionDisplay>();
        display.Label = label;
        display.TimedButton = timed;
        display.UntimedButton = untimed;
        display.LevelButtons = menu.Levels;

        Ui.Button(world, "ShowMainMneu", go, new Vector2(40, 546), new Vector2(200, 56), "Back", menu.ShowMainMneu).Icon = SpriteNames.Home;
        var start = Ui.Button(world, "GoToGamePlay", go, new Vector2(BoardSize.X - 240, 546), new Vector2(200, 56), "Start", menu.GoToGamePlay);
        start.Icon = SpriteNames.Play;
        UiKeys.MakeDialogDefault(start);
        return go;
    }
}
