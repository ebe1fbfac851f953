/*
 * Tests of how anchored widgets move when the window's shape differs from the 1280 × 720 canvas.
 * An anchor component of 0 ties a widget to the low edge of the visible area, 1 to the high edge
 * and 0.5 to the middle, and the spare space shifts it accordingly. The tests check this by
 * tapping window pixels and by reading canvas positions.
 */
using System.Numerics;

namespace Chorecraft.Engine.Tests.UI;

public sealed class AnchorTests
{
    // 1100 × 450: the canvas scales by 0.625 and has 150 window pixels to spare on each side.
    [Theory]
    [InlineData(0f, 0f, 25f, 25f)]
    [InlineData(1f, 0f, 1100f - 25f, 25f)]
    [InlineData(0.5f, 0.5f, 150f + 25f, 25f)]
    public void A_widget_keeps_to_its_anchor_on_a_window_of_another_shape(float anchorX, float anchorY, float hitX, float hitY)
    {
        var scene = new UiScene(1100, 450);
        // Either edge case leaves a 20-unit margin. Right-anchored, x = 1220 gains the 240 spare
        // units (150 / 0.625) and becomes 1460, so its centre 1480 lies at pixel 150 + 1480 ×
        // 0.625 = 1075.
        var x = anchorX == 1f ? 1260f - 40f : 20f;
        var probe = scene.Button("Corner", x, 20, 40, 40);
        probe.Button.Anchor = new Vector2(anchorX, anchorY);

        scene.Tap(hitX, hitY);

        Assert.Equal(1, probe.Clicks);
    }

    [Fact]
    public void Children_follow_their_anchored_parent_and_a_canvas_shaped_window_moves_nothing()
    {
        var wide = new UiScene(1100, 450);
        var panel = wide.Panel("Bar", 1060, 20, 200, 60);
        panel.Anchor = new Vector2(1f, 0f);
        var child = wide.Button("Inside", 10, 10, 40, 40, panel.GameObject);
        // The panel shifts by 240 and the child adds only its own offset of 10; the shift is not
        // applied to the child a second time.
        Assert.Equal(new Vector2(1060 + 240 + 10, 30), child.Button.CanvasPosition);

        var exact = new UiScene();
        var corner = exact.Button("Corner", 20, 20);
        corner.Button.Anchor = Vector2.Zero;
        Assert.Equal(new Vector2(20, 20), corner.Button.CanvasPosition);
    }

    [Fact]
    public void The_interface_scale_enlarges_the_canvas_and_corners_stay_in_the_corners()
    {
        var scene = new UiScene(800, 600);
        scene.Ui.Scale = 1.25f;
        var corner = scene.Button("Corner", 1240, 680, 40, 40);
        corner.Button.Anchor = Vector2.One;
        var centre = scene.Button("Centre", 620, 340, 40, 40);
        scene.Fixture.StepFrames(1);

        // The window alone gives 600 / 720 = 0.8333, and the interface scale multiplies it to
        // 1.0417. Only 768 × 576 canvas units are then visible, so the corner button has to move
        // inwards to stay in view.
        Assert.Equal(600f / 720f * 1.25f, scene.Ui.Canvas.Scale, 1e-5f);
        Assert.Equal(new Vector2(400, 300), scene.Ui.ToWindow(new Vector2(640, 360)));
        var cornerInWindow = scene.Ui.Canvas.ToWindow(corner.Button.CanvasRect);
        Assert.Equal(800f, cornerInWindow.Position.X + cornerInWindow.Size.X, 0.01f);
        Assert.Equal(600f, cornerInWindow.Position.Y + cornerInWindow.Size.Y, 0.01f);

        scene.Tap(400, 300);
        scene.Tap(790, 590);
        Assert.Equal((1, 1), (centre.Clicks, corner.Clicks));
    }
}
