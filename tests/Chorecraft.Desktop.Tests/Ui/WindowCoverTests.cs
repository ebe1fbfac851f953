/*
 * Checks which panels WindowCover accepts as hiding everything beneath them, and which widget of a
 * world it picks as the last such cover. Panels are built in a fixture world through the game's
 * own Ui helpers; one test asks about a single panel, the other about the whole widget list as
 * covers are switched off one by one.
 */
using System.Numerics;
using Chorecraft.Desktop.Ui;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.shell.ui;
using GameUi = Chorecraft.Game.shell.ui.Ui;

namespace Chorecraft.Desktop.Tests.Ui;

/// <summary>Only an opaque, square-cornered panel across the whole canvas hides what was drawn before it.</summary>
public sealed class WindowCoverTests
{
    /// <summary>
    /// The first two rows fit the canvas exactly or overhang it, and both cover. Each later row
    /// spoils one condition only: opacity, corners, height, or a shift of 2 that bares a strip at
    /// one side.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1280f, 720f, 0f, 1f, true)]
    [InlineData(-10f, -10f, 1300f, 740f, 0f, 1f, true)]
    [InlineData(0f, 0f, 1280f, 720f, 0f, 0.99f, false)]
    [InlineData(0f, 0f, 1280f, 720f, 8f, 1f, false)]
    [InlineData(0f, 0f, 1280f, 700f, 0f, 1f, false)]
    [InlineData(2f, 0f, 1280f, 720f, 0f, 1f, false)]
    public void A_panel_covers_the_window_only_when_opaque_square_and_across_the_canvas(float x, float y, float width, float height, float radius, float alpha, bool covers)
    {
        var world = new FixtureWorld().World;
        var panel = GameUi.Panel(world, "Panel", null, new Vector2(x, y), new Vector2(width, height), Color.FromHex(0x2F4A2A, alpha));
        panel.CornerRadius = radius;

        Assert.Equal(covers, WindowCover.Covers(panel));
    }

    [Fact]
    public void What_is_shown_starts_at_the_last_cover_and_without_one_everything_shows()
    {
        var world = new FixtureWorld().World;
        var first = GameUi.Panel(world, "Veil", null, Vector2.Zero, GameUi.Canvas, Color.White);
        first.CornerRadius = 0f;
        GameUi.Text(world, "Title", null, new Vector2(0, 100), new Vector2(1280, 100), "Title", 100f);
        var splash = GameUi.Panel(world, "Splash", null, Vector2.Zero, GameUi.Canvas, UiColors.Splash);
        splash.CornerRadius = 0f;
        GameUi.Text(world, "SplashTitle", splash.GameObject, new Vector2(0, 250), new Vector2(1280, 110), "Splash", 110f);

        // The result is an index into the widgets: Veil is 0, Title 1, Splash 2 and SplashTitle 3.
        Assert.Equal(2, WindowCover.LastIn(world.Ui.Widgets));
        // Hiding the splash leaves its widgets out of the search, so the veil at 0 is the last
        // cover.
        splash.GameObject.SetActive(false);
        Assert.Equal(0, WindowCover.LastIn(world.Ui.Widgets));
        // At half opacity the veil no longer covers either, and -1 stands for no cover at all.
        first.Color = Color.FromHex(0x2F4A2A, 0.5f);
        Assert.Equal(-1, WindowCover.LastIn(world.Ui.Widgets));
    }
}
