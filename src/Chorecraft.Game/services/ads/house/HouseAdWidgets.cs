/*
 * Builds the banner strip, the interstitial and the video panel from engine widgets, each as one
 * root panel whose object owns the texts and buttons on it. Results travel back through the
 * callbacks passed in: the banner's from its button, the other two from a component on the root
 * that also reacts when the panel is destroyed. Closing therefore means destroying the root,
 * whether a button or a scene change does it.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.services.ads.house;

/// <summary>The house networks' widgets, built in the open scene above what it already shows.</summary>
public static class HouseAdWidgets
{
    public const string BannerName = "HouseBanner";
    public const string InterstitialName = "HouseInterstitial";
    public const string VideoName = "HouseVideo";

    private static readonly Color BannerColor = Color.FromHex(0x1F3A5F, 0.96f);

    /// <summary>
    /// The click action belongs to the button alone, not to the whole strip. The caller gets the
    /// root object back.
    /// </summary>
    public static GameObject BannerStrip(World world, Action click)
    {
        // Built at its full size; the placement fits it to the window's top edge.
        var strip = Ui.Panel(world, BannerName, null, Vector2.Zero, BannerFit.Size, BannerColor);
        strip.CornerRadius = 0f;
        var go = strip.GameObject;
        Ui.Text(world, "HouseBannerLabel", go, new Vector2(6, 3), new Vector2(30, 16), "Ad", 13f, TextAlign.Left).Color = UiColors.Title;
        Ui.Text(world, "HouseBannerText", go, new Vector2(30, 6), new Vector2(300, 48), "More farm chores from\nthe makers of Chorecraft", 19f).Color = UiColors.Body;
        Ui.Button(world, "HouseBannerOpen", go, new Vector2(340, 8), new Vector2(118, 44), "See games", click);
        go.AddComponent<BannerPlacement>();
        return go;
    }

    /// <summary>Full screen, its parts inside the canvas's safe centre so that a narrow window shows them all.</summary>
    public static void Interstitial(World world, Action closed)
    {
        // The shared colour lets 4% of the scene through, so alpha is raised to 1 for a panel that
        // must cover it.
        var panel = Ui.Panel(world, InterstitialName, null, Vector2.Zero, Ui.Canvas, BannerColor.WithAlpha(1f));
        panel.CornerRadius = 0f;
        var go = panel.GameObject;
        // The only place that reports closing. The button below just destroys the panel, and this
        // component's OnDestroy then calls the action; calling it from the button as well would
        // raise the event twice.
        go.AddComponent<WhenGone>().Action = closed;
        Ui.Text(world, "HouseInterstitialLabel", go, new Vector2(184, 20), new Vector2(200, 30), "Advertisement", 22f, TextAlign.Left).Color = UiColors.Title;
        Ui.Text(world, "HouseInterstitialTitle", go, new Vector2(160, 220), new Vector2(960, 80), "Chorecraft: the Orchard", 64f).Color = UiColors.Title;
        Ui.Text(world, "HouseInterstitialText", go, new Vector2(160, 330), new Vector2(960, 90),
            "Pick, press and bottle a whole season of fruit.\nComing soon from the makers of Chorecraft.", 30f).Color = UiColors.Body;
        var close = Ui.Button(world, "CloseInterstitial", go, new Vector2(940, 20), new Vector2(160, 56), "Close", () => world.Destroy(go));
        UiKeys.MakeDialogDefault(close);
    }

    /// <summary>
    /// Reports one result through the ended callback: finished, skipped, or failed when the panel
    /// is destroyed first.
    /// </summary>
    public static void Video(World world, float seconds, bool testMode, Action<ShowResult> ended)
    {
        var panel = Ui.Panel(world, VideoName, null, Vector2.Zero, Ui.Canvas, Color.FromHex(0x101010));
        panel.CornerRadius = 0f;
        var go = panel.GameObject;
        Ui.Text(world, "HouseVideoLabel", go, new Vector2(184, 20), new Vector2(400, 30), testMode ? "Video advertisement (test)" : "Video advertisement", 22f, TextAlign.Left).Color = UiColors.Title;
        var screen = Ui.Panel(world, "HouseVideoScreen", go, new Vector2(240, 120), new Vector2(800, 450), Color.FromHex(0x2F4A2A));
        Ui.Text(world, "HouseVideoTitle", screen.GameObject, new Vector2(0, 170), new Vector2(800, 80), "Chorecraft: the Orchard", 56f).Color = UiColors.Title;
        // Starts empty because the countdown component writes it, rounding up: with 5 seconds to
        // run and 0.02 elapsed it reads 5.
        var countdown = Ui.Text(world, "HouseVideoCountdown", go, new Vector2(240, 600), new Vector2(600, 40), "", 28f, TextAlign.Left);
        countdown.Color = UiColors.Body;
        var player = go.AddComponent<VideoCountdown>();
        player.Seconds = seconds;
        player.CountdownText = countdown;
        // Set before this method returns, since a countdown that ends without a callback loses its
        // result.
        player.Ended = ended;
        // Skip reports first and then destroys the panel itself, so the button needs no Destroy
        // call of its own.
        var skip = Ui.Button(world, "SkipVideo", go, new Vector2(880, 592), new Vector2(160, 56), "Skip", player.Skip);
        UiKeys.MakeDialogDefault(skip);
    }
}
