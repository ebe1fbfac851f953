namespace Chorecraft.Engine.Scenarios;

/// <summary>Reads a scenario: one command a line, # comments, blank lines ignored; the first error stops it.</summary>
public static class ScenarioParser
{
    /// <exception cref="ScenarioSyntaxException">A line is not a valid command (with its line number).</exception>
    public static Scenario Parse(string text)
    {
        var commands = new List<ScenarioCommand>();
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var number = i + 1;
            var words = ScenarioTokenizer.Split(lines[i], number);
            if (words.Count == 0)
            {
                continue;
            }
            var name = words[0].ToLowerInvariant();
            if (!ScenarioSyntax.IsCommand(name))
            {
                throw new ScenarioSyntaxException(number, $"unknown command '{words[0]}' (commands: {string.Join(", ", ScenarioSyntax.Commands)})");
            }
            var args = words.GetRange(1, words.Count - 1);
            if (ScenarioSyntax.Check(name, args) is { } reason)
            {
                throw new ScenarioSyntaxException(number, reason);
            }
            commands.Add(new ScenarioCommand(number, name, args));
        }
        return new Scenario(commands);
    }
}
