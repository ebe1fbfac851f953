using System.Numerics;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Tests.UI;

public class CanvasTransformTests
{
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(800, 600, 0.625f, 0f, 75f)]
    [InlineData(2560, 720, 1f, 640f, 0f)]
    public void The_canvas_fits_the_window_by_the_smaller_factor_and_is_centred(float w, float h, float scale, float ox, float oy)
    {
        var canvas = CanvasTransform.For(new Vector2(w, h));

        Assert.Equal(scale, canvas.Scale, 1e-5f);
        Assert.Equal(new Vector2(ox, oy), canvas.Offset);
        Assert.Equal(new Vector2(w, h) - canvas.Offset, canvas.ToWindow(CanvasTransform.Size));
        Assert.Equal(new Vector2(640, 360), canvas.ToCanvas(new Vector2(w / 2, h / 2)));
    }

    [Fact]
    public void The_world_converts_with_the_window_size_the_input_reported()
    {
        var scene = new UiScene(800, 600);

        Assert.Equal(new Vector2(0, -120), scene.Ui.ToCanvas(Vector2.Zero));
        Assert.Equal(new Vector2(400, 300), scene.Ui.ToWindow(new Vector2(640, 360)));
    }

    [Fact]
    public void A_minimised_window_keeps_the_conversion_finite()
    {
        var canvas = CanvasTransform.For(Vector2.Zero);

        Assert.Equal(new Vector2(10, 20), canvas.ToCanvas(new Vector2(10, 20)));
    }
}
