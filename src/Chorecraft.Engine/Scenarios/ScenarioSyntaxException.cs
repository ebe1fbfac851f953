namespace Chorecraft.Engine.Scenarios;

/// <summary>A scenario text that cannot be read as commands; <see cref="Line"/> is 1-based.</summary>
public sealed class ScenarioSyntaxException : Exception
{
    public ScenarioSyntaxException(int line, string reason)
        : base($"line {line}: {reason}")
    {
        Line = line;
        Reason = reason;
    }

    public int Line { get; }

    public string Reason { get; }
}
