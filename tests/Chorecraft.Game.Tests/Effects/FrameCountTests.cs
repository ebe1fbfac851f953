/*
 * Checks a panel drawn with immediate-mode controls that drives a light, a water material and a
 * mirror. Panel wires the light and material to it in a MirrorWorld, and the tests step frames and
 * read the recorded GUI commands or the values written to the scene. Shown turns those commands
 * into short strings that can be compared with the expected column.
 */
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI.Immediate;
using Chorecraft.Game.effects;

namespace Chorecraft.Game.Tests.Effects;

public sealed class FrameCountTests
{
    /// <summary>
    /// The expected commands in drawing order, written as Shown writes them: a bar as
    /// "|min-max/thumb size", a toggle with its state in brackets.
    /// </summary>
    private static readonly string[] Column =
    [
        "frame:", "press w,s,a,d to move.", "press UpArrow,LeftArrow,RightArrow,DownArrow to rotate.",
        "light red", "|0-1/0.1", "light green", "|0-1/0.1", "light blue", "|0-1/0.1",
        "Shore line intensity:", "|0-5/0.2", "alpha:", "|0-1/0.1", "[x] Mirror reflection",
    ];

    private static readonly string[] WhileReflecting = ["Reflection intensity:", "|0-1/0.1"];

    [Fact]
    public void The_panel_lists_its_controls_in_one_column_and_the_intensity_bar_only_while_the_reflection_is_on()
    {
        var (w, _, _) = Panel();
        w.Frames(2);
        Assert.Equal([.. Column, .. WhileReflecting], Shown(w));
        var commands = w.World.Ui.GuiCommands;
        Assert.Equal(25f, commands[0].FontSize);
        Assert.All(commands.Where(c => c.Kind == GuiCommandKind.HorizontalScrollbar), c => Assert.Equal(200f, c.Rect.Width));
        // Compares each control with the one after it; Y grows downwards, so the next top may not
        // lie above the previous bottom.
        Assert.True(commands.Zip(commands.Skip(1)).All(p => p.Second.Rect.Y >= p.First.Rect.Bottom()), "controls overlap");

        w.Mirror.enableMirrorReflection = false;
        w.Frames(1);
        // With the mirror off, the two reflection entries go and the last column entry, the
        // toggle, loses its cross.
        Assert.Equal([.. Column[..^1], "[ ] Mirror reflection"], Shown(w));
    }

    [Fact]
    public void Every_frame_the_panel_sets_the_light_the_water_and_the_mirrors_alpha()
    {
        var (w, panel, sun) = Panel();
        w.Frames(1);
        // Spoils three values after the first frame, so the checks pass only if the panel writes
        // them again.
        sun.Color = Color.Black;
        w.Material.SetFloat("_ShoreLineIntensity", 0f);
        w.Mirror.alpha = 1f;

        w.Frames(1);

        // Red started at 1 but ends at 0.9, the bar's end less its thumb (1 - 0.1); shore
        // intensity 4.8 is likewise 5 - 0.2.
        Assert.Equal(new Color(0.9f, 0.5f, 0.25f), sun.Color);
        Assert.Equal(0.3f, w.Material.GetFloat("_ReflectionIntensity"));
        Assert.Equal(4.8f, w.Material.GetFloat("_ShoreLineIntensity"));
        Assert.Equal(0.7f, w.Mirror.alpha);
        Assert.Equal(250, w.Material.ShaderLod);
        Assert.Equal("lod 250 alpha 0.7 reflection 0.3 shore 4.8", panel.WaterShows);
    }

    [Fact]
    public void The_frame_counter_counts_the_frames_of_each_second()
    {
        var (w, panel, _) = Panel();
        w.Frames(1);
        Assert.Equal(1f, panel.FramesPerSecond);
        // At 60 frames a second this runs past two full seconds, so the value is a whole second's
        // count and not the part still running.
        w.Frames(150);
        Assert.Equal(60f, panel.FramesPerSecond);
    }

    [Fact]
    public void Without_light_material_or_reflection_it_says_so_once_each_and_still_shows_the_panel()
    {
        var w = new MirrorWorld();
        w.World.Destroy(w.Mirror);
        // Lets the mirror's removal go through and then clears the log, so only the panel's own
        // lines are compared.
        w.Frames(1);
        w.Fixture.Log.Clear();
        w.Fixture.Create("Panel").AddComponent<FrameCount>();

        w.Frames(5);

        Assert.Equal([FrameCount.MissingLight, FrameCount.MissingMaterial, FrameCount.MissingReflection], w.Fixture.Log);
        Assert.Equal([.. Column[..^1], "[ ] Mirror reflection"], Shown(w));
    }

    private static (MirrorWorld World, FrameCount Panel, Light Sun) Panel()
    {
        var w = new MirrorWorld();
        var sun = w.Fixture.Create("Sun").AddComponent<Light>();
        sun.Color = new Color(1f, 0.5f, 0.25f);
        var panel = w.Fixture.Create("Panel").AddComponent<FrameCount>();
        panel.directLight = sun;
        panel.oceanMat = w.Material;
        return (w, panel, sun);
    }

    private static List<string> Shown(MirrorWorld w) =>
        [.. w.World.Ui.GuiCommands.Select(c => c.Kind switch
        {
            GuiCommandKind.HorizontalScrollbar => $"|{c.Min}-{c.Max}/{c.ThumbSize}",
            GuiCommandKind.Toggle => (c.On ? "[x] " : "[ ] ") + c.Text,
            _ => c.Text,
        })];
}

internal static class RectExtensions
{
    public static float Bottom(this Engine.UI.Rect r) => r.Y + r.Height;
}
