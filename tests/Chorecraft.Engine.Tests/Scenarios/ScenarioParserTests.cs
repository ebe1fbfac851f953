using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Engine.Tests.Scenarios;

public class ScenarioParserTests
{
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
    [InlineData("call Greeter", "use call TYPE.METHOD [ARGS]")]
    [InlineData("walkto Well -1", "radius: '-1' is not a positive number")]
    [InlineData("place Box 1 2", "use place NAME X Y Z")]
    [InlineData("expect scene", "expect needs the value after the expression")]
    [InlineData("print scene MainMenu", "print takes one expression; 'MainMenu' is left over")]
    [InlineData("print text", "'text' needs a name")]
    [InlineData("print Greeter", "'Greeter' is not a value")]
    [InlineData("click \"Go", "unterminated quote")]
    [InlineData("click \"Go\"now", "a space must follow a closing quote")]
    public void A_bad_line_is_refused_with_its_line_number(string line, string reason)
    {
        var error = Assert.Throws<ScenarioSyntaxException>(() => ScenarioParser.Parse($"# set-up\n\nframes 1\r\n{line}\nframes 1"));
        Assert.Equal(4, error.Line);
        Assert.StartsWith(reason, error.Reason, StringComparison.Ordinal);
        Assert.StartsWith("line 4: ", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Comments_blank_lines_quotes_and_case_are_read_as_a_player_writes_them()
    {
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
