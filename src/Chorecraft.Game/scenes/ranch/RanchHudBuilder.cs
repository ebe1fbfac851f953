/*
 * Lays out the ranch's screen and wires it to one RanchRules component, which then runs it. Build
 * creates the rules first, because the buttons take their click handlers from them, and fills in
 * the rider, the health bar and the caught panel as each is ready. From then on RanchRules.Update
 * shrinks the bar and shows the panel.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>The ranch's display: health bar, a line of key hints, the menu button, and the "You were caught" panel.</summary>
internal static class RanchHudBuilder
{
    /// <summary>
    /// Display text only: it binds no keys, so it has to be kept in step with the controls by hand.
    /// </summary>
    public const string KeyHints = "W/S/A/D walk · Mouse turn · Shift run · Space jump/swim up · E door/mount/call dog · F dismount · Q throw · Esc menu";

    private static readonly Vector2 BarSize = new(300, 22);
    private static readonly Color HealthColor = Color.FromHex(0xD8392B);

    public static RanchRules Build(World world, LocomotionPlayer rider)
    {
        var rules = world.CreateObject("RanchRules").AddComponent<RanchRules>();
        rules.Rider = rider;
        // The rider's health at this moment counts as a full bar, so it must be set before Build
        // is called.
        rules.FullHealth = rider.health;
        var bar = UiAnchors.Pin(Ui.Panel(world, "HealthBar", null, new Vector2(20, 20), BarSize + new Vector2(8, 8), UiColors.Board), UiAnchors.TopLeft);
        bar.BlocksPointer = false;
        rules.HealthFill = Ui.Image(world, "HealthFill", bar.GameObject, new Vector2(4, 4), BarSize, HealthColor);
        // RanchRules scales the fill from this width: 50 health out of 100 gives 150 of the 300.
        rules.FullBarWidth = BarSize.X;
        // Two lines within the canvas's safe centre, so that a 4:3 window shows it whole.
        var hints = UiAnchors.Pin(Ui.Panel(world, "KeyHintsBar", null, new Vector2(170, 652), new Vector2(940, 60), UiColors.Board), UiAnchors.Bottom);
        hints.BlocksPointer = false;
        Ui.Text(world, "KeyHints", hints.GameObject, new Vector2(8, 4), new Vector2(924, 52), KeyHints, 20f).Color = UiColors.Body;
        var menu = UiAnchors.Pin(Ui.Button(world, "BackToMenu", null, new Vector2(1080, 16), new Vector2(180, 56), "Menu", rules.BackToMenu), UiAnchors.TopRight);
        menu.Icon = SpriteNames.Home;
        menu.ClickKey = Key.M;
        rules.CaughtPanel = CaughtPanel(world, rules);
        return rules;
    }

    /// <summary>
    /// The dialog is built without being hidden here; RanchRules.Start switches it off.
    /// </summary>
    private static GameObject CaughtPanel(World world, RanchRules rules)
    {
        var shade = Ui.Dialog(world, "CaughtPanel", new Vector2(560, 260), out var box);
        Ui.Text(world, "CaughtTitle", box, new Vector2(20, 40), new Vector2(520, 60), "You were caught", 44f).Color = UiColors.Title;
        var again = Ui.Button(world, "TryAgain", box, new Vector2(60, 160), new Vector2(200, 60), "Try again", rules.TryAgain);
        again.Icon = SpriteNames.Restart;
        UiKeys.MakeDialogDefault(again);
        Ui.Button(world, "CaughtMainMenu", box, new Vector2(300, 160), new Vector2(200, 60), "Main menu", rules.BackToMenu).Icon = SpriteNames.Home;
        // Returns the outer shade, not the box, so that switching it off hides the whole dialog.
        return shade.GameObject;
    }
}
