using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;

namespace Chorecraft.Game.Tests.Effects;

/// <summary>A bare world for the small effects, with its faults collected beside its log.</summary>
internal sealed class EffectsFixture
{
    public EffectsFixture()
    {
        Fixture.World.Log.OnFault(f => Faults.Add(f.ToString()));
    }

    public FixtureWorld Fixture { get; } = new();

    public World World => Fixture.World;

    public List<string> Log => Fixture.Log;

    public List<string> Faults { get; } = [];

    public GameObject Create(string name, GameObject? parent = null) => Fixture.Create(name, parent);

    public void Frames(int n) => Fixture.StepFrames(n);

    public void Seconds(float s) => Fixture.StepSeconds(s);
}
