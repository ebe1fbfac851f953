/*
 * Builds the level's HUD under one "Hud" object and wires it up as it goes. The pause button calls
 * the controller directly, while the level label, time key badge and workshop controls are each
 * handed to a component that drives them later. Only the countdown's panel and text go back to the
 * caller, in the Hud record.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.shell.sound;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>The level's on-screen display: pause button, level name, countdown, the time keys' badge and the grinding stone's controls.</summary>
internal static class HudBuilder
{
    public sealed record Hud(GameObject TimerParent, Text TimerText);

    public static Hud Build(World world, gameplaycontroller controller, audio grinder)
    {
        var hud = world.CreateObject("Hud");
        var pause = Ui.Button(world, "LevelPause", hud, new Vector2(20, 20), new Vector2(150, 56), "Pause", controller.LevelPause);
        pause.Icon = SpriteNames.Pause;
        pause.ClickKey = PadKeys.Pause;
        UiAnchors.Pin(pause, UiAnchors.TopLeft);
        // Under the pause button, not beside it: the banner's strip along the top edge leaves no room there at 4:3.
        var label = Ui.Text(world, "LevelLabel", hud, new Vector2(20, 84), new Vector2(360, 40), "", 28f, TextAlign.Left);
        label.Outline = true;
        UiAnchors.Pin(label, UiAnchors.TopLeft);
        // Must share the object with the Text: LevelLabel finds it by GetComponent and fills the
        // empty string in its Start.
        label.GameObject.AddComponent<LevelLabel>();

        var timerParent = UiAnchors.Pin(Ui.Panel(world, "LevelTimerTextParent", hud, new Vector2(1060, 20), new Vector2(200, 60), UiColors.Board), UiAnchors.TopRight);
        Ui.Image(world, "TimerClock", timerParent.GameObject, new Vector2(12, 10), new Vector2(40, 40), UiColors.Title, SpriteNames.Clock);
        var timerText = Ui.Text(world, "LevelTimerText", timerParent.GameObject, new Vector2(56, 10), new Vector2(132, 40), "", 34f);
        timerText.Color = UiColors.Title;

        Badge(world, hud);

        // Two 176-wide buttons with 16 before, between and after them fill the 400 width exactly:
        // 16 + 176 + 16 + 176 + 16.
        var controls = UiAnchors.Pin(Ui.Panel(world, "WorkshopControls", hud, new Vector2(440, 610), new Vector2(400, 88), UiColors.Board), UiAnchors.Bottom);
        // The lambda calls Hummer() on each click, so every press starts a fresh routine, run by
        // the grinder rather than the button.
        var hammer = Ui.Button(world, "Hummer", controls.GameObject, new Vector2(16, 16), new Vector2(176, 56), "Hammer blow",
            () => grinder.StartRoutine(grinder.Hummer()));
        var grind = Ui.Button(world, "Grinding", controls.GameObject, new Vector2(208, 16), new Vector2(176, 56), "Grind",
            () => grinder.StartRoutine(grinder.Grinding()));
        hammer.IsAction = true;
        grind.IsAction = true;
        // Sits on the grinder, not on the panel it targets, so the panel can be hidden without
        // switching off the component that shows it again.
        var near = grinder.GameObject.AddComponent<ShowWhenPlayerNear>();
        near.Target = controls.GameObject;
        near.Radius = 5f;
        return new Hud(timerParent.GameObject, timerText);
    }

    private static void Badge(World world, GameObject hud)
    {
        var badge = UiAnchors.Pin(Ui.Panel(world, "TimeKeyBadge", hud, new Vector2(700, 90), new Vector2(340, 52), UiColors.Board), UiAnchors.TopRight);
        badge.BlocksPointer = false;
        var text = Ui.Text(world, "TimeKeyBadgeText", badge.GameObject, new Vector2(10, 8), new Vector2(320, 36), "", 26f);
        text.Color = UiColors.Title;
        badge.GameObject.SetActive(false);
        // Added to the hud because the badge starts inactive; the component's own object stays
        // active while the badge is hidden.
        var display = hud.AddComponent<TimeKeyBadge>();
        display.Badge = badge.GameObject;
        display.Label = text;
    }
}
