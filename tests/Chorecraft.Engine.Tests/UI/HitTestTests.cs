/*
 * Tests of which widget lies under a point. Later siblings cover earlier ones and children are
 * drawn with their parent, so the order follows the object tree rather than creation time alone.
 * Inactive, disabled and non-blocking widgets are passed over. Some tests ask the hit test
 * directly in canvas units; others tap in window pixels and count clicks, which brings in the
 * window conversion too.
 */
using System.Numerics;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Tests.UI;

public class HitTestTests
{
    [Theory]
    [InlineData(1280, 720, 60, 30, true)]
    [InlineData(1280, 720, 250, 30, false)]
    [InlineData(1920, 1080, 299, 119, true)]
    [InlineData(1920, 1080, 301, 45, false)]
    [InlineData(800, 600, 20, 50, true)]  // the canvas's left 160 units are cropped: the button's end shows
    [InlineData(800, 600, 40, 30, false)]
    [InlineData(800, 600, 20, 70, false)]
    [InlineData(1100, 450, 160, 10, true)]  // 150 px band beside the canvas
    [InlineData(1100, 450, 140, 10, false)]
    public void A_tap_in_window_pixels_reaches_the_button_under_it(float w, float h, float x, float y, bool hits)
    {
        // The pixel is converted before the test against the button's 200 × 80 units. At 1920 ×
        // 1080, 299 / 1.5 = 199.3 is inside and 301 / 1.5 = 200.7 outside; at 800 × 600, pixel 20
        // becomes (20 + 133.33) / 0.8333 = 184, still inside.
        var scene = new UiScene(w, h);
        var button = scene.Button("Go", 0, 0, 200, 80);

        scene.Tap(x, y);

        Assert.Equal(hits ? 1 : 0, button.Clicks);
    }

    [Fact]
    public void A_dialog_created_later_covers_earlier_buttons()
    {
        var scene = new UiScene();
        var behind = scene.Button("Behind", 100, 100);
        var shade = scene.Panel("Shade", 0, 0, 1280, 720);
        var ok = scene.Button("Ok", 540, 330, parent: shade.GameObject);

        // The shade spans the whole canvas, so a point over the early button finds the shade,
        // while the shade's own child lies above it.
        Assert.Same(shade, scene.Ui.HitTest(new Vector2(120, 120)));
        Assert.Same(ok.Button, scene.Ui.HitTest(new Vector2(600, 350)));
        scene.Tap(120, 120);
        Assert.Equal(0, behind.Clicks);
    }

    [Fact]
    public void A_child_added_later_to_an_earlier_panel_stays_under_a_dialog_created_between()
    {
        var scene = new UiScene();
        var menu = scene.Panel("Menu", 0, 0, 1280, 720);
        var dialog = scene.Panel("Dialog", 400, 200, 480, 320);
        var late = scene.Button("Late", 300, 300, parent: menu.GameObject);

        // The dialog begins at x = 400, so this point is clear of it and finds the late child
        // above its menu panel. The next point is inside the dialog, which wins because the menu's
        // whole subtree comes before it.
        Assert.Same(late.Button, scene.Ui.HitTest(new Vector2(320, 320)));
        Assert.Same(dialog, scene.Ui.HitTest(new Vector2(420, 320)));
    }

    [Fact]
    public void Moving_a_shown_widget_under_another_parent_moves_it_in_the_draw_order()
    {
        var scene = new UiScene();
        var menu = scene.Panel("Menu", 0, 0, 1280, 720);
        var dialog = scene.Panel("Dialog", 0, 0, 1280, 720);
        var button = scene.Button("Loose", 100, 100);
        // Hit-testing before the move matters: it shows the button on top first, so an order kept
        // from this call would fail the check after the reparenting.
        Assert.Same(button.Button, scene.Ui.HitTest(new Vector2(110, 110)));

        button.GameObject.Transform.SetParent(menu.Transform, keepWorld: false);

        Assert.Same(dialog, scene.Ui.HitTest(new Vector2(110, 110)));
    }

    [Fact]
    public void Positions_are_relative_to_the_nearest_ancestor_widget_through_plain_group_objects()
    {
        var scene = new UiScene();
        var panel = scene.Panel("Panel", 300, 200, 400, 300);
        var group = scene.World.CreateObject("Group", panel.GameObject);
        var button = scene.Button("Inner", 20, 30, 100, 50, group);

        // The group is no widget and adds no offset: 300 + 20 and 200 + 30.
        Assert.Equal(new Vector2(320, 230), button.Button.CanvasPosition);
        Assert.Same(button.Button, scene.Ui.HitTest(new Vector2(330, 240)));
    }

    [Fact]
    public void Hidden_buttons_and_children_of_hidden_objects_cannot_be_hit()
    {
        var scene = new UiScene();
        var under = scene.Button("Under", 100, 100);
        var group = scene.World.CreateObject("Group");
        var inGroup = scene.Button("InGroup", 100, 100, parent: group);
        var disabled = scene.Button("Disabled", 100, 100);
        // Created last, this button would be the topmost of the three, so the hit can reach the
        // lowest one only if both the disabled component and the inactive group are skipped.
        disabled.Button.Enabled = false;
        group.SetActive(false);

        Assert.Same(under.Button, scene.Ui.HitTest(new Vector2(110, 110)));
        scene.Tap(110, 110);
        Assert.Equal((1, 0, 0), (under.Clicks, inGroup.Clicks, disabled.Clicks));

        group.SetActive(true);
        // Showing the group brings its button back above the first one; the disabled one stays
        // out.
        Assert.Same(inGroup.Button, scene.Ui.HitTest(new Vector2(110, 110)));
    }

    [Fact]
    public void Panels_that_do_not_block_and_images_and_texts_let_the_pointer_through()
    {
        var scene = new UiScene();
        var button = scene.Button("Go", 100, 100);
        // Created after the button, like the image and the text below, so it lies over it and
        // would take the tap if it blocked.
        scene.Panel("Frame", 0, 0, 1280, 720).BlocksPointer = false;
        var image = scene.World.CreateObject("Lock").AddComponent<Image>();
        image.Position = new Vector2(100, 100);
        var text = scene.World.CreateObject("Label").AddComponent<Text>();
        text.Position = new Vector2(100, 100);

        scene.Tap(120, 120);

        Assert.Equal(1, button.Clicks);
    }
}
