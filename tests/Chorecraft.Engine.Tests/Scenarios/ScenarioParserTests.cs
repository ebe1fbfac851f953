/*
 * Tests the scenario parser alone, with no world or host: which lines it refuses and with what
 * reason, how much game time a script may ask for, how long words are quoted back, and how
 * comments, quotes and case are read. A refusal is a ScenarioSyntaxException carrying the line
 * number and the reason, and its message joins the two as "line N: reason".
 */
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Engine.Tests.Scenarios;

public class ScenarioParserTests
{
    /// <summary>
    /// The number cases cover more than one kind of overflow. 3e38 still fits a float and 1e39 does
    /// not, yet both get the same limit message with the text as written; likewise 99999999999 is
    /// beyond an int and is refused as out of range, not as "not a whole number". The frame limit
    /// is 86400 s x 60 fps = 5184000.
    /// </summary>
    [Theory]
    [InlineData("jump", "unknown command 'jump'")]
    [InlineData("wait", "use wait SECONDS")]
    [InlineData("wait soon", "seconds: 'soon' is not a number")]
    [InlineData("wait -1", "seconds must not be negative")]
    [InlineData("fps 0", "fps must be from 3 to 1000, not 0")]
    [InlineData("frames 2.5", "frames: '2.5' is not a whole number")]
    [InlineData("tap Banana", "unknown key 'Banana'")]
    [InlineData("prefs Coins", "prefs: 'Coins' is not KEY=INT")]
    [InlineData("axis Horizontal", "use axis NAME VALUE")]
    [InlineData("pointer 1 2 3", "use pointer NAME or pointer X Y")]
    [InlineData("pointer left 2", "pixel: 'left' is not a number")]
    [InlineData("mousedown now", "use mousedown")]
    [InlineData("call Greeter", "use call TYPE.METHOD [ARGS]")]
    [InlineData("walkto Well -1", "radius: '-1' is not a positive number")]
    [InlineData("place Box 1 2", "use place NAME X Y Z")]
    [InlineData("expect scene", "expect needs the value after the expression")]
    [InlineData("print scene MainMenu", "print takes one expression; 'MainMenu' is left over")]
    [InlineData("print text", "'text' needs a name")]
    [InlineData("print Greeter", "'Greeter' is not a value")]
    [InlineData("click \"Go", "unterminated quote")]
    [InlineData("click \"Go\"now", "a space must follow a closing quote")]
    [InlineData("wait 1e9", "seconds must be at most 86400 (a day of game time), not 1e9")]
    [InlineData("wait 3e38", "seconds must be at most 86400 (a day of game time), not 3e38")]
    [InlineData("wait 1e39", "seconds must be at most 86400 (a day of game time), not 1e39")]
    [InlineData("wait Infinity", "seconds must be at most 86400 (a day of game time), not Infinity")]
    [InlineData("wait NaN", "seconds: 'NaN' is not a number")]
    [InlineData("frames 2147483647", "frames must be from 0 to 5184000 (a day at 60 fps), not 2147483647")]
    [InlineData("frames 99999999999", "frames must be from 0 to 5184000 (a day at 60 fps), not 99999999999")]
    [InlineData("frames -5", "frames must be from 0 to 5184000 (a day at 60 fps), not -5")]
    public void A_bad_line_is_refused_with_its_line_number(string line, string reason)
    {
        // A comment, a blank line and a line ending in \r\n come first, so the bad line is number
        // 4 only if each of them counts as exactly one line.
        var error = Assert.Throws<ScenarioSyntaxException>(() => ScenarioParser.Parse($"# set-up\n\nframes 1\r\n{line}\nframes 1"));
        Assert.Equal(4, error.Line);
        // Compares the start only, so a reason may go on after the expected words.
        Assert.StartsWith(reason, error.Reason, StringComparison.Ordinal);
        Assert.StartsWith("line 4: ", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The limit applies to the sum and includes its end: 43200 s plus 2592000 frames at 60 fps is
    /// exactly 86400 s and passes. Frames are converted at the script's fps, so the most allowed is
    /// 86400 x 1000 = 86400000 at 1000 fps and 86400 x 3 = 259200 at 3 fps. In the last two cases
    /// each line is within the limit alone and only the total exceeds it.
    /// </summary>
    [Theory]
    [InlineData("wait 43200\nframes 2592000", null)]
    [InlineData("fps 1000\nframes 86400000", null)]
    [InlineData("fps 1000\nframes 86400001", "line 2: frames must be from 0 to 86400000 (a day at 1000 fps), not 86400001")]
    [InlineData("fps 3\nframes 259201", "line 2: frames must be from 0 to 259200 (a day at 3 fps), not 259201")]
    [InlineData("wait 86400\nwait 0.1", "line 2: the script's waits and frames come to more than a day of game time (86400 s) in all")]
    [InlineData("frames 5184000\nframes 1", "line 2: the script's waits and frames come to more than a day of game time (86400 s) in all")]
    public void Waits_and_frames_may_come_to_a_day_of_game_time_at_the_fps_in_force(string script, string? error)
    {
        if (error is null)
        {
            // Each accepted script has two lines, and fps counts as a command like the others.
            Assert.Equal(2, ScenarioParser.Parse(script).Commands.Count);
        }
        else
        {
            Assert.Equal(error, Assert.Throws<ScenarioSyntaxException>(() => ScenarioParser.Parse(script)).Message);
        }
    }

    /// <summary>
    /// WORD in a template is replaced by 5000 letters. Each case reaches a different message, so
    /// each of those messages has to shorten the word it quotes.
    /// </summary>
    [Theory]
    [InlineData("WORD", "unknown command 'WORD'")]
    [InlineData("tap WORD", "unknown key 'WORD'")]
    [InlineData("wait WORD", "seconds: 'WORD' is not a number")]
    [InlineData("frames WORD", "frames: 'WORD' is not a whole number")]
    [InlineData("prefs WORD", "prefs: 'WORD' is not KEY=INT")]
    [InlineData("print scene WORD", "print takes one expression; 'WORD' is left over")]
    public void A_long_word_is_quoted_back_cut_to_a_short_prefix(string template, string reason)
    {
        var word = new string('x', 5000);
        // The expected quote is the first Quoted.WordLength characters followed by an ellipsis.
        var shown = new string('x', Quoted.WordLength) + "…";

        var error = Assert.Throws<ScenarioSyntaxException>(() => ScenarioParser.Parse(template.Replace("WORD", word, StringComparison.Ordinal)));

        Assert.StartsWith(reason.Replace("WORD", shown, StringComparison.Ordinal), error.Reason, StringComparison.Ordinal);
        // Bounds the whole reason, so the full word cannot turn up again later in the message.
        Assert.True(error.Reason.Length < 300, error.Reason);
    }

    [Fact]
    public void Comments_blank_lines_quotes_and_case_are_read_as_a_player_writes_them()
    {
        // A raw string leaves the backslashes as they are, so the parser itself has to resolve
        // them.
        var script = ScenarioParser.Parse("""
            # walk to the well
            START Yard   # the yard scene

              expect text Label "Hello \"there\" # not a comment"
            tap esc
            tap 1
            prefs Coins=5 unlockLevel=3
            """);

        Assert.Equal(
            ["2 start Yard", "4 expect text Label Hello \"there\" # not a comment", "5 tap esc", "6 tap 1", "7 prefs Coins=5 unlockLevel=3"],
            script.Commands.Select(c => $"{c.Line} {c.Name} {string.Join(' ', c.Args)}"));
    }
}
