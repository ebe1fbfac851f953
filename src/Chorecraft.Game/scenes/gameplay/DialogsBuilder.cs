/*
 * Builds five dialogs with their texts and buttons, hides them and returns the objects that the
 * gameplay scene hands to the level controller. Most buttons call straight into that controller,
 * while the rating opener only shows another dialog built here. Small helpers keep the title,
 * default button and repeated buttons alike, and texts known only at run time are left to
 * components attached to them.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.shell.sound;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// The level's dialogs, each a full-screen panel over the display: objective, pause, win, failure
/// and rate-us. All start hidden; the level controller shows them.
/// </summary>
internal static class DialogsBuilder
{
    /// <summary>
    /// The GameObjects are the outer shades, so switching one on or off takes its box and all
    /// contents with it.
    /// </summary>
    public sealed record Dialogs(GameObject Objective, Text ObjectiveText, GameObject Pause, GameObject Complete, GameObject Failed, GameObject Rate);

    /// <summary>
    /// Child positions are measured inside this box. A button 200 wide at x 240 is centred, since
    /// (680 - 200) / 2 = 240.
    /// </summary>
    private static readonly Vector2 Box = new(680, 400);
    private static readonly Vector2 ButtonSize = new(200, 60);

    /// <summary>The crafter's time and place keys, which look like faults to a player who hits them unawares.</summary>
    private const string KeysHelp = "P: freeze · T: slow motion · hold R: back to the yard's centre";

    /// <summary>
    /// The controller must already exist, because the buttons bind to its methods here, but its
    /// object may still be inactive: nothing is called until a click.
    /// </summary>
    public static Dialogs Build(World world, gameplaycontroller c)
    {
        var objective = Dialog(world, "ObjectiveDlg", "Today's chore", out var objectiveBox);
        // Starts empty and is returned separately, so that the controller can write the current
        // objective into it.
        var objectiveText = Ui.Text(world, "Objective", objectiveBox, new Vector2(40, 100), new Vector2(600, 120), "", 32f);
        objectiveText.Color = UiColors.Body;
        Ui.Text(world, "ObjectiveHint", objectiveBox, new Vector2(40, 226), new Vector2(600, 30),
            "Walk with W A S D or the arrows; numbered buttons do the work.", 20f).Color = UiColors.Body;
        Ui.Text(world, "ObjectiveKeys", objectiveBox, new Vector2(40, 262), new Vector2(600, 30), KeysHelp, 20f).Color = UiColors.Title;
        Main(Ui.Button(world, "CloseObjective", objectiveBox, new Vector2(240, 310), ButtonSize, "Let's go!", c.CloseObjective));

        var pause = Dialog(world, "levelPause", "Paused", out var pauseBox);
        Main(Ui.Button(world, "ResumeLevel", pauseBox, new Vector2(240, 130), ButtonSize, "Resume", c.ResumeLevel));
        RestartButton(world, pauseBox, 230, "Restart", c);
        MainMenuButton(world, pauseBox, 230, c);
        Ui.Text(world, "PauseKeys", pauseBox, new Vector2(40, 320), new Vector2(600, 60),
            "W A S D or arrows: walk · 1–9: action buttons · Esc: quit\n" + KeysHelp, 20f).Color = UiColors.Body;

        var complete = Dialog(world, "levelComplete", "Level complete!", out var completeBox);
        FilledText<LastLevelNote>(world, "AllChoresDone", completeBox, new Vector2(40, 82), new Vector2(600, 36), 28f, UiColors.Body);
        Ui.Text(world, "CoinReward", completeBox, new Vector2(40, 118), new Vector2(600, 46), "+100 coins", 34f).Color = UiColors.Title;
        // The win box is filled tightly from top to bottom: this button spans y 170 to 230, the
        // restart row 250 to 310 and the bottom row 330 to 380, within a height of 400.
        Main(IconButton(world, "NextLevelClick", completeBox, new Vector2(240, 170), "Next level", c.NextLevelClick, SpriteNames.Next));
        RestartButton(world, completeBox, 250, "Play again", c);
        MainMenuButton(world, completeBox, 250, c);

        var failed = Dialog(world, "levelFailed", "Level failed", out var failedBox);
        FilledText<FailReasonText>(world, "FailReason", failedBox, new Vector2(40, 96), new Vector2(600, 50), 34f, UiColors.Title);
        Ui.Text(world, "FailHint", failedBox, new Vector2(40, 150), new Vector2(600, 50), "The chore is not done. Try again?", 30f).Color = UiColors.Body;
        // Retrying is the default answer here, whereas in the pause and win dialogs the restart
        // button is only a secondary choice.
        Main(RestartButton(world, failedBox, 230, "Try again", c));
        MainMenuButton(world, failedBox, 230, c);

        var rate = Dialog(world, "RateDialog", "Enjoying Chorecraft?", out var rateBox);
        Ui.Text(world, "RateText", rateBox, new Vector2(40, 110), new Vector2(600, 80), "A rating in the store helps a lot.", 30f).Color = UiColors.Body;
        Main(Ui.Button(world, "RateUs", rateBox, new Vector2(120, 250), ButtonSize, "Rate now", c.RateUs));
        Ui.Button(world, "CloseRate", rateBox, new Vector2(360, 250), ButtonSize, "Later", c.CloseRate);

        // The win dialog offers the rating; the rate dialog is built after it, so it covers it.
        Ui.Button(world, "OpenRateDialog", completeBox, new Vector2(240, 330), new Vector2(200, 50), "Rate us", () =>
        {
            // Without a sound manager the click is silent and the dialog still opens. The win
            // dialog stays active underneath, so closing the rating returns to it.
            world.Shared<ShellInstances>()._SoundManager?.PlaySound(SoundIds.ButtonClick);
            rate.SetActive(true);
        }).Icon = SpriteNames.Star;
        BonusVideoButton.Alternating(world, completeBox, new Vector2(460, 330));
        BestTimesBuilder.WinDialog(world, completeBox, new Vector2(460, 124));
        StarsBuilder.WinDialog(world, completeBox, new Vector2(40, 120));

        // Hiding comes last, once the contents are attached. A new dialog has to be added to this
        // list as well as to the record, or it would not be hidden here.
        foreach (var dialog in new[] { objective, pause, complete, failed, rate })
        {
            dialog.SetActive(false);
        }
        return new Dialogs(objective, objectiveText, pause, complete, failed, rate);
    }

    /// <summary>
    /// Returns the shade, which is what gets shown and hidden, and passes out the box, which is the
    /// parent for the contents. The title leaves 20 units free on either side: 680 - 40 = 640.
    /// </summary>
    private static GameObject Dialog(World world, string name, string title, out GameObject box)
    {
        var shade = Ui.Dialog(world, name, Box, out box);
        Ui.Text(world, name + "Title", box, new Vector2(20, 24), new Vector2(Box.X - 40, 56), title, 44f).Color = UiColors.Title;
        return shade.GameObject;
    }

    /// <summary>
    /// Marks the button that Enter presses. Each dialog built here names exactly one.
    /// </summary>
    private static void Main(Button button) => UiKeys.MakeDialogDefault(button);

    /// <summary>An empty text whose <typeparamref name="TFiller"/> writes it when the dialog opens.</summary>
    private static void FilledText<TFiller>(World world, string name, GameObject box, Vector2 position, Vector2 size, float fontSize, Color color)
        where TFiller : Component, new()
    {
        // The filler sits on the text's own object, so it is hidden and shown together with the
        // dialog.
        var text = Ui.Text(world, name, box, position, size, "", fontSize);
        text.Color = color;
        text.GameObject.AddComponent<TFiller>();
    }

    private static Button IconButton(World world, string name, GameObject box, Vector2 position, string label, Action onClick, string icon)
    {
        var button = Ui.Button(world, name, box, position, ButtonSize, label, onClick);
        button.Icon = icon;
        return button;
    }

    /// <summary>
    /// Together with the main menu button this makes a centred pair: 120 to 320 and 360 to 560,
    /// with 120 free at both sides. The pause, win and failure dialogs all use the same object
    /// name, so a search for one particular button must also consider its dialog.
    /// </summary>
    private static Button RestartButton(World world, GameObject box, float y, string label, gameplaycontroller c) =>
        IconButton(world, "RestartLevel", box, new Vector2(120, y), label, c.RestartLevel, SpriteNames.Restart);

    /// <summary>
    /// Returns nothing, unlike the restart helper, because leaving the level is not the default
    /// button of any dialog here.
    /// </summary>
    private static void MainMenuButton(World world, GameObject box, float y, gameplaycontroller c) =>
        IconButton(world, "GotoMainMenu", box, new Vector2(360, y), "Main menu", c.GotoMainMenu, SpriteNames.Home);
}
