using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.menu;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// The main panel: title, play, settings and extras, and the row of links in the canvas's safe centre;
/// the coin display; the notice that progress is not saved. The panel is a plain group, so that its
/// corner pieces keep to the window's corners.
/// </summary>
internal static class MainPanelBuilder
{
    public static GameObject Build(World world, MainMenuHandler menu)
    {
        var go = world.CreateObject("mainmenu");
        var title = Ui.Text(world, "Title", go, new Vector2(0, 80), new Vector2(1280, 110), "Chorecraft", 96f);
        title.Color = UiColors.Title;
        title.Outline = true;
        Ui.Text(world, "Subtitle", go, new Vector2(0, 190), new Vector2(1280, 44), "Fifteen farm and workshop chores", 32f).Outline = true;

        var play = Ui.Button(world, "ShowModeSelection", go, new Vector2(490, 290), new Vector2(300, 80), "Play", menu.ShowModeSelection);
        play.Icon = SpriteNames.Play;
        UiKeys.MakeDialogDefault(play);
        Ui.Button(world, "ShowSettings", go, new Vector2(490, 390), new Vector2(300, 64), "Settings", menu.ShowSettings).Icon = SpriteNames.Settings;
        Ui.Button(world, "ShowExtras", go, new Vector2(490, 474), new Vector2(300, 64), "Extras", menu.ShowExtras).ClickKey = Key.X;

        var links = new (string Name, string Label, Action Click)[]
        {
            ("ShowRateUs", "Rate us", menu.ShowRateUs),
            ("MoreApps", "More games", menu.MoreApps),
            ("feedback", "Feedback", menu.feedback),
            ("privacyClick", "Privacy", menu.privacyClick),
        };
        for (var i = 0; i < links.Length; i++)
        {
            Ui.Button(world, links[i].Name, go, new Vector2(190 + (i * 230), 574), new Vector2(200, 56), links[i].Label, links[i].Click);
        }
        var video = world.CreateObject("BonusVideoCorner", go);
        BonusVideoButton.VideoFirst(world, video, new Vector2(10, 656));
        UiAnchors.Pin(video, UiAnchors.BottomLeft);
        return go;
    }

    public static Text CoinDisplay(World world)
    {
        var bar = UiAnchors.Pin(Ui.Panel(world, "CoinBar", null, new Vector2(1040, 16), new Vector2(220, 56), UiColors.Board), UiAnchors.TopRight);
        Ui.Image(world, "CoinIcon", bar.GameObject, new Vector2(10, 8), new Vector2(40, 40), UiColors.Title, SpriteNames.Coin);
        var text = Ui.Text(world, "CoinsText", bar.GameObject, new Vector2(58, 8), new Vector2(156, 40), "", 28f, TextAlign.Left);
        text.Color = UiColors.Title;
        return text;
    }

    /// <summary>
    /// A banner along the bottom edge, above everything else, when this run never saves the
    /// preferences (another copy of the game owns the file, or it cannot be written).
    /// </summary>
    public static void SaveNotice(World world)
    {
        if (world.Preferences.ReadOnlyNotice is not { } notice)
        {
            return;
        }
        var banner = Ui.Panel(world, "SaveNotice", null, new Vector2(140, 664), new Vector2(1000, 48), UiColors.Warning);
        banner.BlocksPointer = false;
        Ui.Text(world, "SaveNoticeText", banner.GameObject, new Vector2(12, 6), new Vector2(976, 36), notice, 24f).Color = UiColors.Body;
    }
}
