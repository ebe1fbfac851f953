/*
 * Builds the range's screen and returns the two parts that other code writes to: the flash label,
 * which TurretBuilder hands to the turret, and the score. Both texts start empty and are filled in
 * later by their owners.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.effects.range;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.range;

/// <summary>The range's screen: the score panel behind "GameController", the flash type, the keys and the reset button.</summary>
internal static class RangeHudBuilder
{
    public sealed record Hud(Text FlashLabel, RangeScore Score);

    public static Hud Build(World world)
    {
        var panel = UiAnchors.Pin(Ui.Panel(world, "ScorePanel", null, new Vector2(980, 20), new Vector2(280, 140), UiColors.Board), UiAnchors.TopRight);
        // The tag sits on the same object as RangeScore, so finding the panel by tag also leads to
        // the score.
        panel.GameObject.Tag = RangeScore.ControllerTag;
        var score = panel.GameObject.AddComponent<RangeScore>();
        score.scoreText = Ui.Text(world, "ScoreText", panel.GameObject, new Vector2(12, 12), new Vector2(256, 40), "", 28f);
        score.scoreText.Color = UiColors.Title;
        // The rack is looked up at each click, so the screen can be built before the barrels; with
        // no rack the click does nothing.
        Ui.Button(world, "ResetBarrels", panel.GameObject, new Vector2(40, 68), new Vector2(200, 56), "Set up (R)",
            () => world.FindObjectOfType<BarrelRack>()?.SetUp());

        var label = UiAnchors.Pin(Ui.Text(world, "MuzzleFlashType", null, new Vector2(20, 84), new Vector2(420, 40), "", 28f, TextAlign.Left), UiAnchors.TopLeft);
        label.Outline = true;
        var help = UiAnchors.Pin(Ui.Text(world, "RangeKeys", null, new Vector2(20, 670), new Vector2(900, 32),
            "W/S/A/D or arrows aim · hold the left mouse button to fire · M changes the flash", 22f, TextAlign.Left), UiAnchors.BottomLeft);
        help.Outline = true;
        return new Hud(label, score);
    }
}
