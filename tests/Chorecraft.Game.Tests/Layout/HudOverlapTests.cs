/*
 * Opens the level at several window sizes and compares the canvas rectangles of the top display
 * pieces pair by pair. Overlaps are collected with names and rectangles, so one failure lists them
 * all.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.UI;
using Chorecraft.Game.services.ads.house;
using Chorecraft.Game.Tests.Services;

namespace Chorecraft.Game.Tests.Layout;

/// <summary>On a 16:9, 4:3 or tall window the level's top display pieces and the banner leave each other room.</summary>
public sealed class HudOverlapTests
{
    private static readonly string[] TopPieces =
        [HouseAdWidgets.BannerName, "LevelPause", "LevelLabel", "WorkCounter", "LevelTimerTextParent", "TimeKeyBadge", "MapPanel", "MapButton"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1100, 450)]
    [InlineData(500, 700)]
    public void The_top_display_pieces_and_the_banner_do_not_cover_each_other(float w, float h)
    {
        var game = AdWorld.Open(loadDelay: 0.1f);
        game.Seconds(0.5f);
        game.World.Scenes.LoadNow("GamePlay");
        game.Fixture.Input.WindowSize = new Vector2(w, h);
        game.Frames(2);

        // Single throws if a name is missing or used twice, so a renamed piece fails the test
        // instead of dropping out of it.
        var pieces = TopPieces.Select(name => game.World.Objects.Single(o => o.Name == name).GetComponent<Widget>()!).ToList();
        var overlaps = new List<string>();
        for (var i = 0; i < pieces.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no piece with itself.
            for (var j = i + 1; j < pieces.Count; j++)
            {
                if (Overlap(pieces[i].CanvasRect, pieces[j].CanvasRect))
                {
                    overlaps.Add($"{pieces[i].Name} {pieces[i].CanvasRect} and {pieces[j].Name} {pieces[j].CanvasRect}");
                }
            }
        }
        Assert.Empty(overlaps);
    }

    /// <summary>
    /// The comparisons are strict, so pieces that only touch do not overlap: a right edge at 100
    /// may meet a left edge at 100.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
