namespace Chorecraft.Engine.Scenarios;

/// <summary>One command of a scenario: its name in lower case, its arguments and the line it came from.</summary>
public sealed record ScenarioCommand(int Line, string Name, IReadOnlyList<string> Args)
{
    public override string ToString() => Args.Count == 0 ? Name : $"{Name} {ScenarioTokenizer.Join(Args)}";
}

/// <summary>
/// A parsed scenario: its commands in file order, as played in <see cref="Mode"/> (null when the
/// script declares no <see cref="Modes"/>).
/// </summary>
public sealed record Scenario(IReadOnlyList<ScenarioCommand> Commands, IReadOnlyList<string> Modes, string? Mode);
