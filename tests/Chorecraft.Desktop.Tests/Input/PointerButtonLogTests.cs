using Chorecraft.Desktop.Input;

namespace Chorecraft.Desktop.Tests.Input;

public class PointerButtonLogTests
{
    /// <summary>
    /// Frames are split by '|'; in each, P is a press and R a release of the button as the server
    /// sent them. Each frame reads back as held (H) or not (-), then the clicks it saw begin and end.
    /// </summary>
    [Theory]
    [InlineData("PR", "-1")]
    [InlineData("PRPR", "-2")]
    [InlineData("P|-|R", "H0 H0 -0")]
    [InlineData("PRP|R", "H1 -0")]
    [InlineData("P|RPR", "H0 -1")]
    [InlineData("P|RP|R", "H0 H0 -0")]
    [InlineData("R|PP|R", "-0 H0 -0")]
    [InlineData("-|-", "-0 -0")]
    public void Each_frame_reads_as_the_button_held_at_its_end_and_the_clicks_begun_and_ended_in_it(string events, string expected)
    {
        var log = new PointerButtonLog();
        var frames = new List<string>();

        foreach (var frame in events.Split('|'))
        {
            foreach (var e in frame)
            {
                if (e == 'P')
                {
                    log.Press();
                }
                else if (e == 'R')
                {
                    log.Release();
                }
            }
            var (held, taps) = log.EndFrame();
            frames.Add($"{(held ? 'H' : '-')}{taps}");
        }

        Assert.Equal(expected, string.Join(' ', frames));
    }
}
