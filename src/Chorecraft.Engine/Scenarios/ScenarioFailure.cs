namespace Chorecraft.Engine.Scenarios;

/// <summary>A scenario error found while running: the run stops and exits with <see cref="ScenarioExit.Failed"/>.</summary>
internal sealed class ScenarioFailure(string message) : Exception(message);

/// <summary>An exception escaped the host's frame or a scene build: the world cannot be trusted to go on.</summary>
internal sealed class GameCrash(Exception inner) : Exception(inner.Message, inner);
