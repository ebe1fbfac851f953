namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Reads a scenario: one command a line, # comments, blank lines ignored; the first error stops it.
/// The whole script may run at most a day of game time in its waits and frames, so that nothing is
/// started that would run for days.
/// </summary>
public static class ScenarioParser
{
    /// <exception cref="ScenarioSyntaxException">A line is not a valid command (with its line number).</exception>
    public static Scenario Parse(string text)
    {
        var commands = new List<ScenarioCommand>();
        var fps = ScenarioRunner.DefaultFps;
        var frames = 0L;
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
                throw new ScenarioSyntaxException(number, $"unknown command '{Quoted.Word(words[0])}' (commands: {string.Join(", ", ScenarioSyntax.Commands)})");
            }
            var args = words.GetRange(1, words.Count - 1);
            if (ScenarioSyntax.Check(name, args, fps) is { } reason)
            {
                throw new ScenarioSyntaxException(number, reason);
            }
            switch (name)
            {
                case "fps":
                    fps = ScenarioSyntax.Int(args[0]);
                    break;
                case "wait":
                    frames += ScenarioRunner.FramesFor(ScenarioSyntax.Float(args[0]), fps);
                    break;
                case "frames":
                    frames += ScenarioSyntax.Int(args[0]);
                    break;
                default:
                    break;
            }
            if (frames > ScenarioLimits.MaxFrames(fps))
            {
                throw new ScenarioSyntaxException(number, $"the script's waits and frames come to more than a day of game time ({ScenarioLimits.MaxWaitSeconds} s) in all");
            }
            commands.Add(new ScenarioCommand(number, name, args));
        }
        return new Scenario(commands);
    }
}
