/*
 * Checks where a widget's colours come from when the theme is replaced. Widgets are built through
 * UiScene, the theme is set afterwards, and the colours are read back from the widgets. One test
 * covers widgets with no colours of their own, the other a button with one colour set by hand, and
 * its copy.
 */
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Tests.UI;

public sealed class UiThemeTests
{
    /// <summary>
    /// The five values all differ, so a widget that reads the wrong theme entry fails the
    /// comparison.
    /// </summary>
    private static readonly UiTheme Game = new()
    {
        ButtonFill = Color.FromHex(0x112233),
        ButtonLabel = Color.FromHex(0x445566),
        PanelFill = Color.FromHex(0x778899),
        SliderFill = Color.FromHex(0xAABBCC),
        SliderBack = Color.FromHex(0xDDEEFF),
    };

    [Fact]
    public void Widgets_without_colours_of_their_own_wear_the_theme_set_after_they_were_made()
    {
        var scene = new UiScene();
        var button = scene.Button("Plain", 0, 0).Button;
        var panel = scene.Panel("Board", 0, 0, 100, 100);
        var slider = scene.World.CreateObject("Volume").AddComponent<Slider>();

        // Set only after the widgets exist: colours copied from the old theme at creation would
        // fail the assertions below.
        scene.Ui.Theme = Game;

        Assert.Equal((Game.ButtonFill, Game.ButtonLabel), (button.Color, button.LabelColor));
        Assert.Equal(Game.PanelFill, panel.Color);
        Assert.Equal((Game.SliderFill, Game.SliderBack), (slider.FillColor, slider.BackColor));
    }

    [Fact]
    public void A_colour_given_to_a_widget_outlasts_the_theme_and_goes_with_its_copies()
    {
        var scene = new UiScene();
        var button = scene.Button("Own", 0, 0).Button;
        button.Color = Color.White;
        scene.Ui.Theme = Game;

        var copy = scene.World.Instantiate(button.GameObject).GetComponent<Button>()!;

        Assert.Equal(Color.White, button.Color);
        Assert.Equal(Color.White, copy.Color);
        // Only the fill was set by hand, so the label still follows the theme. The override counts
        // per colour, not per widget.
        Assert.Equal(Game.ButtonLabel, copy.LabelColor);
    }
}
