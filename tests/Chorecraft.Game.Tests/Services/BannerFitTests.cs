/*
 * Checks where the house banner lands in windows of several sizes and interface scales. The first
 * test works on geometry alone: it turns a window into a canvas, fits the banner into the visible
 * part and converts the result back to window pixels. The other two step a running world and read
 * the laid-out strip, so frames have to pass after the window size or scale is set.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.UI;
using Chorecraft.Game.services.ads.house;

namespace Chorecraft.Game.Tests.Services;

/// <summary>The house banner keeps the 468 × 60 shape at the top centre of any window, shrinking only where it would not fit.</summary>
public sealed class BannerFitTests
{
    /// <summary>
    /// The expected widths equal 468 times the smaller of w / 960 and h / 720, times the interface
    /// scale: 1100 × 450 gives 468 × 0.625 = 292.5. In the row with scale 2 that product is 487.5,
    /// which breaks the side margins, so 483.333 is expected instead.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 468f)]
    [InlineData(1920, 1080, 1f, 702f)]
    [InlineData(800, 600, 1f, 390f)]
    [InlineData(1100, 450, 1f, 292.5f)]
    [InlineData(500, 700, 1f, 243.75f)]
    [InlineData(500, 700, 1.5f, 365.625f)]
    [InlineData(500, 700, 2f, 483.333f)] // too narrow for it at full size: 8 units free on each side
    [InlineData(320, 180, 1f, 117f)]
    public void The_banner_keeps_its_shape_at_the_top_centre_of_the_window(float w, float h, float interfaceScale, float widthPixels)
    {
        var window = new Vector2(w, h);
        var canvas = CanvasTransform.For(window, interfaceScale);

        var banner = canvas.ToWindow(BannerFit.For(canvas.Visible(window)));

        Assert.Equal(widthPixels, banner.Width, 0.01f);
        Assert.Equal(468f / 60f, banner.Width / banner.Height, 1e-3f);
        Assert.Equal(0f, banner.Y, 0.01f);
        Assert.Equal(w / 2f, banner.Center.X, 0.01f);
        Assert.True(banner.X >= 0f && banner.Right <= w, $"the banner leaves the window: {banner}");
    }

    [Fact]
    public void The_shown_strip_follows_the_window_in_the_game()
    {
        var game = AdWorld.Open(loadDelay: 0.1f);
        game.Seconds(0.5f);
        game.Fixture.Input.WindowSize = new Vector2(500, 700);
        game.Frames(2);

        var strip = game.World.Find(HouseAdWidgets.BannerName)!.GetComponent<Panel>()!;
        var banner = game.World.Ui.Canvas.ToWindow(strip.CanvasRect);
        Assert.Equal(243.75f, banner.Width, 0.01f);
        Assert.Equal(31.25f, banner.Height, 0.01f);
        Assert.Equal(0f, banner.Y, 0.01f);
        Assert.Equal(250f, banner.Center.X, 0.01f);
    }

    [Fact]
    public void A_strip_too_wide_for_the_window_scales_its_parts_with_it()
    {
        var fixture = new FixtureWorld();
        fixture.Input.WindowSize = new Vector2(500, 700);
        fixture.World.Ui.Scale = 2f;
        var strip = HouseAdWidgets.BannerStrip(fixture.World, () => { }).GetComponent<Panel>()!;
        fixture.StepFrames(1);

        // At scale 2 the 500-pixel window is 480 canvas units wide. Margins of 8 on both sides
        // leave 464 of the 468 wanted, and font size, offset and strip size must all shrink by
        // that same ratio.
        var factor = (480f - 16f) / 468f;
        var text = fixture.World.Find("HouseBannerText")!.GetComponent<Text>()!;
        Assert.Equal(19f * factor, text.FontSize, 1e-3f);
        Assert.Equal(30f * factor, text.Position.X, 1e-3f);
        Assert.Equal(BannerFit.Size.X * factor, strip.Size.X, 1e-3f);
        Assert.Equal(BannerFit.Size.Y * factor, strip.Size.Y, 1e-3f);
        var open = fixture.World.Find("HouseBannerOpen")!.GetComponent<Button>()!;
        Assert.True(open.CanvasRect.Right <= strip.CanvasRect.Right, "the button spills out of the shrunk strip");
    }
}
