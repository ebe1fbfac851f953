using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;

namespace Chorecraft.Engine.Scenarios;

/// <summary>The settings a scenario fixes before its world starts.</summary>
public sealed record ScenarioSettings(IReadOnlyDictionary<string, int> Preferences, int Seed, int Fps, string StartScene);

/// <summary>
/// What runs a scenario's frames: headless (fixed clock, no window, silent) or in the window
/// (the same fixed clock, drawn on screen, so that screenshots can be taken).
/// </summary>
public interface IScenarioHost
{
    /// <summary>
    /// Creates the world the scenario plays in, with a fresh preference store holding the presets, and
    /// installs the program (registers its scenes). It loads no scene: the runner listens to the world's
    /// log first, then loads <see cref="ScenarioSettings.StartScene"/>, so that lines of the build are shown.
    /// </summary>
    World CreateWorld(ScenarioSettings settings);

    /// <summary>The input source the world of <see cref="CreateWorld"/> reads.</summary>
    ScriptedInput Input { get; }

    /// <summary>Runs one frame of 1/fps seconds (and draws it, in a window).</summary>
    void StepFrame();

    /// <summary>Saves the window's picture; false when there is no window.</summary>
    /// <exception cref="IOException">The picture could not be written to <paramref name="path"/>.</exception>
    bool Screenshot(string path);
}
