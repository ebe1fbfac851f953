/*
 * Builds the achievements, leaderboards and points controls as one board pinned to the top left of
 * the main panel. ManagerScript and UIScript get objects outside that panel, so hiding the panel
 * leaves them active. UIScript must exist before the buttons, which take its methods as click
 * handlers, and it receives the counter's text through pointsTxt.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.services.gameservices;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// The game-services corner of the main menu: the achievements and leaderboards screens, and the
/// points counter with its post button.
/// </summary>
internal static class GameServicesBuilder
{
    public static void Build(World world, GameObject mainPanel)
    {
        world.CreateObject(nameof(ManagerScript)).AddComponent<ManagerScript>();
        var ui = world.CreateObject(nameof(UIScript)).AddComponent<UIScript>();

        var board = Ui.Panel(world, "GameServices", mainPanel, new Vector2(10, 16), new Vector2(236, 176), UiColors.Board);
        var go = board.GameObject;
        Ui.Button(world, nameof(UIScript.ShowAchievements), go, new Vector2(10, 10), new Vector2(216, 44), "Achievements", ui.ShowAchievements);
        // ShowLeaderboardsUI is called on the type and needs the world, so a lambda carries it
        // instead of a plain method reference.
        Ui.Button(world, nameof(PlayGamesScript.ShowLeaderboardsUI), go, new Vector2(10, 62), new Vector2(216, 44), "Leaderboards",
            () => PlayGamesScript.ShowLeaderboardsUI(world));
        Ui.Text(world, "PointsLabel", go, new Vector2(10, 120), new Vector2(70, 44), "Points", 20f).Color = UiColors.Body;
        ui.pointsTxt = Ui.Text(world, "pointsTxt", go, new Vector2(78, 120), new Vector2(40, 44), "0", 24f);
        ui.pointsTxt.Color = UiColors.Title;
        Ui.Button(world, nameof(UIScript.GetPoint), go, new Vector2(120, 118), new Vector2(46, 44), "+1", ui.GetPoint);
        // The button labelled Post runs Restart; it ends at 226, leaving a margin of 10 in the 236
        // wide board.
        Ui.Button(world, nameof(UIScript.Restart), go, new Vector2(172, 118), new Vector2(54, 44), "Post", ui.Restart);
        UiAnchors.Pin(go, UiAnchors.TopLeft);
    }
}
