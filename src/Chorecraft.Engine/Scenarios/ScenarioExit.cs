namespace Chorecraft.Engine.Scenarios;

/// <summary>Exit status of a scenario run.</summary>
public static class ScenarioExit
{
    /// <summary>The script ran to its end.</summary>
    public const int Completed = 0;

    /// <summary>A scenario error (syntax, unknown object or member, bad arguments) or a failed expect.</summary>
    public const int Failed = 1;

    /// <summary>An exception happened in the game.</summary>
    public const int GameFault = 3;
}
