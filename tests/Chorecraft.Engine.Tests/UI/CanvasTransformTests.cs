/*
 * Tests of the conversion between window pixels and the 1280 × 720 canvas. The scale is the
 * largest at which the central 960 × 720 units fit the window, and the offset centres the whole
 * canvas, so it turns negative where the side bands are cropped. An interface scale can change
 * that result within limits set by text size and fit.
 */
using System.Numerics;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Tests.UI;

public class CanvasTransformTests
{
    // The safe centre (960 × 720) fills the window; narrower windows crop the side bands.
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(800, 600, 0.8333333f, -133.33333f, 0f)]
    [InlineData(1100, 450, 0.625f, 150f, 0f)]
    [InlineData(500, 700, 0.5208333f, -83.33333f, 162.5f)]
    [InlineData(2560, 720, 1f, 640f, 0f)]
    public void The_safe_centre_fits_the_window_and_the_canvas_is_centred(float w, float h, float scale, float ox, float oy)
    {
        // For 500 × 700 the scale is min(500 / 960, 700 / 720) = 0.5208. The canvas is then 666.67
        // × 375 pixels, which gives offsets of (500 − 666.67) / 2 = −83.33 and (700 − 375) / 2 =
        // 162.5.
        var canvas = CanvasTransform.For(new Vector2(w, h));

        Assert.Equal(scale, canvas.Scale, 1e-5f);
        Assert.Equal(ox, canvas.Offset.X, 1e-3f);
        Assert.Equal(oy, canvas.Offset.Y, 1e-3f);
        Assert.Equal(new Vector2(640, 360), canvas.ToCanvas(new Vector2(w / 2, h / 2)));
        var visible = canvas.Visible(new Vector2(w, h));
        // The safe centre spans x 160 to 1120 and y 0 to 720; the small margins absorb float
        // rounding.
        Assert.True(visible.X <= 160.001f && visible.Right >= 1119.999f && visible.Y <= 0.001f && visible.Bottom >= 719.999f,
            $"the safe centre is cut: {visible}");
    }

    // Body text is 18 canvas units at the least: the interface scale may shrink it to 13 px, no further,
    // and not even that where the safe centre would no longer fit; it may always enlarge.
    [Theory]
    [InlineData(1280, 720, 0.75f, 13.5f)]
    [InlineData(1280, 720, 0.5f, 13f)]
    [InlineData(1280, 720, 1.5f, 27f)]
    [InlineData(800, 600, 1f, 15f)]
    [InlineData(800, 600, 0.75f, 13f)]
    [InlineData(1100, 450, 0.75f, 11.25f)]
    [InlineData(500, 700, 0.75f, 9.375f)]
    [InlineData(3840, 2160, 0.5f, 27f)]
    public void The_interface_scale_keeps_body_text_readable_while_the_panels_fit(float w, float h, float interfaceScale, float bodyPixels)
    {
        var canvas = CanvasTransform.For(new Vector2(w, h), interfaceScale);

        // At 1280 × 720 a scale of 0.5 would give 9 px, so 13 px holds. At 1100 × 450 the fit
        // alone gives 18 × 0.625 = 11.25 px, already below 13, so shrinking has no effect and the
        // text is not raised either.
        Assert.Equal(bodyPixels, CanvasTransform.SmallestBodyText * canvas.Scale, 1e-3f);
    }

    [Fact]
    public void The_world_converts_with_the_window_size_the_input_reported()
    {
        var scene = new UiScene(800, 600);

        var corner = scene.Ui.ToCanvas(Vector2.Zero);
        // The offset of −133.33 px divided by the scale 0.8333 puts the window's left edge 160
        // units into the canvas.
        Assert.Equal(160f, corner.X, 1e-3f);
        Assert.Equal(0f, corner.Y, 1e-3f);
        Assert.Equal(new Vector2(400, 300), scene.Ui.ToWindow(new Vector2(640, 360)));
    }

    [Fact]
    public void A_minimised_window_keeps_the_conversion_finite()
    {
        // A zero-sized window would otherwise lead to a scale of 0 and a division by it; here the
        // point comes back unchanged.
        var canvas = CanvasTransform.For(Vector2.Zero);

        Assert.Equal(new Vector2(10, 20), canvas.ToCanvas(new Vector2(10, 20)));
    }
}
