/*
 * Builds two promotion displays and connects each to the component that runs it: jsonParsing for
 * the icon strip, ChartboostManager for the house ad. Each builder creates its component first,
 * since the buttons take its methods as click handlers, then fills in the addresses and the UI
 * objects it works on. Both displays start hidden, and the component is returned to the caller.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.services.crosspromo;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// The cross-promotion of the main menu: the icon strip with its show button beside the row of
/// links, and the house-ad panel, both fed from the promotion server's addresses.
/// </summary>
internal static class CrossPromotionBuilder
{
    private static readonly Vector2 IconSize = new(120, 120);

    /// <summary>The icon strip and its controls, in <paramref name="mainPanel"/>.</summary>
    public static jsonParsing BuildIconStrip(World world, GameObject mainPanel)
    {
        var addresses = Addresses(world);
        // The component sits on an object of its own, outside the strip, so hiding the strip does
        // not deactivate it.
        var feed = world.CreateObject(nameof(jsonParsing)).AddComponent<jsonParsing>();
        feed.ServerUrlForLinks = addresses.Links;
        feed.GameImagesURLs.AddRange(addresses.Icons);

        var corner = world.CreateObject("OurGamesCorner", mainPanel);
        Ui.Button(world, nameof(jsonParsing.showIcons), corner, new Vector2(1100, 656), new Vector2(160, 50), "Our games", feed.showIcons);
        var strip = Ui.Panel(world, "IconObject", corner, new Vector2(1110, 496), IconSize + new Vector2(20, 20), UiColors.Board);
        var open = Ui.Button(world, nameof(jsonParsing.ShowGame), strip.GameObject, new Vector2(10, 10), IconSize, "", feed.ShowGame);
        // One slot is made per icon address, in the order the addresses were added above, so both
        // lists must change together. The slots get no position here and share one size, so they
        // lie on top of each other on the button; with no addresses the button stays without
        // pictures.
        for (var i = 0; i < addresses.Icons.Count; i++)
        {
            var slot = world.CreateObject("GameImage" + (i + 1), open.GameObject).AddComponent<RawImage>();
            slot.Size = IconSize;
            feed.GameImageArray.Add(slot);
        }
        // The strip is 140 wide and this button spans 118 to 154 across and -14 to 22 down, so it
        // overhangs the top right corner by 14 both ways.
        Ui.Button(world, nameof(jsonParsing.HideIcons), strip.GameObject, new Vector2(118, -14), new Vector2(36, 36), "x", feed.HideIcons);
        feed.IconObject = strip.GameObject;
        UiAnchors.Pin(corner, UiAnchors.BottomRight);
        strip.GameObject.SetActive(false);
        return feed;
    }

    /// <summary>The full-screen house advertisement, closed until its image has arrived.</summary>
    public static ChartboostManager BuildHouseAd(World world)
    {
        var addresses = Addresses(world);
        var ad = world.CreateObject(nameof(ChartboostManager)).AddComponent<ChartboostManager>();
        ad.serverlink = addresses.HouseAd;
        ad.ChartboostImageLink = addresses.HouseAdFirstImage;
        ad.ChartboostSecondImageLink = addresses.HouseAdSecondImage;

        var shade = Ui.Dialog(world, "ChartboostBg", new Vector2(640, 500), out var box);
        Ui.Text(world, "ChartboostTitle", box, new Vector2(20, 16), new Vector2(600, 48), "From the makers of Chorecraft", 34f).Color = UiColors.Title;
        var image = world.CreateObject("ChartboostImage", box).AddComponent<RawImage>();
        image.Position = new Vector2(80, 76);
        image.Size = new Vector2(480, 270);
        ad.ChartboostImage = image;
        var get = Ui.Button(world, nameof(ChartboostManager.GoToPlayStore), box, new Vector2(80, 380), new Vector2(220, 64), "Get it", ad.GoToPlayStore);
        UiKeys.MakeDialogDefault(get);
        Ui.Button(world, nameof(ChartboostManager.CloseChartBoost), box, new Vector2(340, 380), new Vector2(220, 64), "Close", ad.CloseChartBoost);
        // The manager gets the whole shade, not just the box, so that showing or hiding it takes
        // the backdrop along.
        ad.ChartboostBg = shade.GameObject;
        shade.GameObject.SetActive(false);
        return ad;
    }

    /// <summary>
    /// The addresses are derived anew on each call from the world's shared settings, so
    /// ServerAddress must be set before either builder runs.
    /// </summary>
    private static PromotionAddresses Addresses(World world) =>
        PromotionAddresses.From(world.Shared<PromotionSettings>().ServerAddress);
}
