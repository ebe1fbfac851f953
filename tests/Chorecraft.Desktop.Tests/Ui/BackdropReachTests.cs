using System.Numerics;
using Chorecraft.Desktop.Ui;
using Chorecraft.Engine.UI;

namespace Chorecraft.Desktop.Tests.Ui;

/// <summary>Only what spans the canvas reaches on to the window's edges; a corner piece keeps its own size.</summary>
public sealed class BackdropReachTests
{
    [Theory]
    // A full-screen backdrop covers a tall window (reaching past its sides, where the canvas does) and a wide one whole.
    [InlineData(500, 700, 0, 0, 1280, 720, -83.33333, 0, 666.66667, 700)]
    [InlineData(1100, 450, 0, 0, 1280, 720, 0, 0, 1100, 450)]
    // A strip across the bottom reaches both sides and the bottom edge, not the top.
    [InlineData(1100, 450, 0, 664, 1280, 56, 0, 415, 1100, 35)]
    // The map in the top-right corner of a tall window: its anchor took it above the canvas, yet it keeps its size.
    [InlineData(500, 700, 900, -222, 200, 200, 385.41666, 46.875, 104.16667, 104.16667)]
    // A banner at the canvas's top edge is not stretched up to the window's.
    [InlineData(500, 700, 406, 0, 468, 60, 128.125, 162.5, 243.75, 31.25)]
    public void Only_what_spans_the_canvas_reaches_the_window_edges(float w, float h, float x, float y, float width, float height,
        float ex, float ey, float ewidth, float eheight)
    {
        var window = new Vector2(w, h);
        var canvas = CanvasTransform.For(window);
        var rect = new Rect(x, y, width, height);

        var reach = BackdropReach.InWindow(rect, canvas.ToWindow(rect), window);

        Assert.Equal(ex, reach.X, 0.01f);
        Assert.Equal(ey, reach.Y, 0.01f);
        Assert.Equal(ewidth, reach.Width, 0.01f);
        Assert.Equal(eheight, reach.Height, 0.01f);
    }
}
