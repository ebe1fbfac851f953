namespace Chorecraft.Engine.Scenarios;

/// <summary>The four on-screen buttons that <c>walkto</c> holds, by object name.</summary>
public sealed record WalkButtonNames(string Forward, string Backward, string Left, string Right)
{
    /// <summary>In the order forward, backward, left, right.</summary>
    public string[] InOrder() => [Forward, Backward, Left, Right];
}

/// <summary>
/// What the runner takes from the program it plays: the scene a script opens in when it names none,
/// the tag of the object that <c>walkto</c> walks and the walk buttons it holds; and, for a script
/// that declares modes, the mode to play (null: its first).
/// </summary>
public sealed record ScenarioOptions(string StartScene, string PlayerTag, WalkButtonNames WalkButtons)
{
    public string? Mode { get; init; }
}
