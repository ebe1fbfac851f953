using Chorecraft.Desktop.Input;
using Chorecraft.Engine.Input;
using Raylib_cs;

namespace Chorecraft.Desktop.Tests.Input;

public class KeyTapsTests
{
    /// <summary>
    /// Keys named by their engine names: those raylib queued as pressed since the last frame, those
    /// down at the frame, and those the frame then reads as held.
    /// </summary>
    [Theory]
    [InlineData("E", "", "E")]
    [InlineData("", "W", "W")]
    [InlineData("E Alpha1", "W", "E W Alpha1")]
    [InlineData("Enter", "", "Enter")]
    [InlineData("Enter", "LeftAlt", "LeftAlt")]
    [InlineData("", "RightAlt Enter", "RightAlt")]
    [InlineData("Escape", "Escape", "Escape")]
    public void A_key_tapped_between_frames_reads_as_held_for_one_frame_and_Alt_hides_Enter(string queued, string down, string held)
    {
        var keys = new KeyTaps();

        Assert.Equal(held, Frame(keys, queued, down));
        Assert.Equal(Frame(new KeyTaps(), "", down), Frame(keys, "", down));
    }

    private static string Frame(KeyTaps keys, string queued, string down)
    {
        var downKeys = Keys(down).Select(KeyMap.ToRaylib).ToHashSet();
        keys.BeginFrame();
        foreach (var key in Keys(queued))
        {
            keys.Queued((int)KeyMap.ToRaylib(key));
        }
        var frame = new InputFrame();
        keys.Fill(frame, downKeys.Contains);
        return string.Join(' ', Enum.GetValues<Key>().Where(k => k != Key.None && frame.IsHeld(k)));
    }

    private static IEnumerable<Key> Keys(string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Key>);
}
