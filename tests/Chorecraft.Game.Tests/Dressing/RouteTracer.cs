/*
 * Passes world creation, input and stepping through to a headless host, and adds one position to
 * the route after a step.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Scenarios;

namespace Chorecraft.Game.Tests.Dressing;

/// <summary>Runs a scenario headless and keeps where the player stood on every frame of the gameplay scene.</summary>
internal sealed class RouteTracer(Action<World> install) : IScenarioHost
{
    private readonly HeadlessScenarioHost _inner = new(install);

    public List<Vector3> Route { get; } = [];

    public World World => _inner.World;

    public ScriptedInput Input => _inner.Input;

    public World CreateWorld(ScenarioSettings settings) => _inner.CreateWorld(settings);

    public void StepFrame()
    {
        // The inner step comes first, so the position is where this frame left the player; frames
        // without a tagged player add nothing.
        _inner.StepFrame();
        if (string.Equals(World.Scenes.ActiveScene, "GamePlay", StringComparison.OrdinalIgnoreCase) && World.FindWithTag("Player") is { } player)
        {
            Route.Add(player.Transform.Position);
        }
    }

    public bool Screenshot(string path) => false;
}
