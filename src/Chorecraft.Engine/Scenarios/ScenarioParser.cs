namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Reads a scenario: one command a line, # comments, blank lines ignored; the first error stops it.
/// A script may declare modes (<see cref="ScenarioModes"/>) and is then read as played in one of them.
/// The whole script may run at most a day of game time in its waits and frames, so that nothing is
/// started that would run for days.
/// </summary>
public static class ScenarioParser
{
    /// <summary>The script as played in <paramref name="mode"/> (null: its first mode, if it declares any).</summary>
    /// <exception cref="ScenarioSyntaxException">A line is not a valid command, or the script has no such mode (with its line number).</exception>
    public static Scenario Parse(string text, string? mode = null)
    {
        var commands = new List<ScenarioCommand>();
        IReadOnlyList<string> modes = [];
        string? played = null;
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
            var lineMode = ModeOf(words, modes, number);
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
            if (name == ScenarioModes.Command)
            {
                if (commands.Count > 0 || modes.Count > 0 || lineMode is not null)
                {
                    throw new ScenarioSyntaxException(number, "modes comes once, before every other command");
                }
                modes = args;
                if (ScenarioModes.Pick(modes, mode, out var picked) is { } why)
                {
                    throw new ScenarioSyntaxException(number, why);
                }
                played = picked;
                continue;
            }
            if (lineMode is not null && lineMode != played)
            {
                continue;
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
        return new Scenario(commands, modes, played);
    }

    /// <summary>The mode of a <c>NAME:</c> line, which it takes off <paramref name="words"/>; null for a line of every mode.</summary>
    private static string? ModeOf(List<string> words, IReadOnlyList<string> modes, int number)
    {
        if (!ScenarioModes.IsTag(words[0], out var lineMode))
        {
            return null;
        }
        if (!modes.Contains(lineMode))
        {
            throw new ScenarioSyntaxException(number, modes.Count == 0
                ? $"'{Quoted.Word(words[0])}' starts a line of a mode, but no modes line came before it"
                : $"no mode '{Quoted.Word(lineMode)}' (modes: {string.Join(", ", modes)})");
        }
        words.RemoveAt(0);
        if (words.Count == 0)
        {
            throw new ScenarioSyntaxException(number, $"{lineMode}: needs a command after it");
        }
        return lineMode;
    }
}
