/*
 * Builds the scene for the grazing tests: an optional flat ground, and one animal that has its
 * clips, its agent and its state machine. The constructor runs no frame, so a test can still
 * change settings such as idleTimeReset before the animal's first update.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.creatures.grazing;

namespace Chorecraft.Game.Tests.Creatures;

/// <summary>A flat field (or, without ground, nothing walkable) with one grazing animal and its two clips.</summary>
internal sealed class GrazingWorld
{
    public GrazingWorld(Vector3 home, bool cow = true, bool ground = true)
    {
        Fixture = new FixtureWorld(fps: 50);
        if (ground)
        {
            var field = Fixture.Create("Ground");
            // The box is 1 unit thick and centred at -0.5, so its top lies at height 0, where the
            // animals stand.
            field.Transform.Position = new Vector3(0f, -0.5f, 0f);
            field.AddComponent<BoxCollider>().Size = new Vector3(80f, 1f, 80f);
            field.AddComponent<NavigationGround>();
        }
        var go = Fixture.Create("Animal");
        go.Transform.Position = home;
        Clips = go.AddComponent<LegacyAnimation>();
        // Both clips loop, so a clip still counts as playing however long the animal walks or
        // grazes.
        Clips.AddClip(new AnimationClipBuilder(GrazingClips.Walk, 1f, true).Build(), WrapMode.Loop);
        Clips.AddClip(new AnimationClipBuilder(GrazingClips.Eat, 1f, true).Build(), WrapMode.Loop);
        Agent = go.AddComponent<NavMeshAgent>();
        Agent.Speed = 1.2f;
        Animal = go.AddComponent<FSM>();
        Animal.iamACow = cow;
    }

    public FixtureWorld Fixture { get; }

    public FSM Animal { get; }

    public NavMeshAgent Agent { get; }

    public LegacyAnimation Clips { get; }

    /// <summary>
    /// Measured from homePosition, which the animal holds itself, and not from the constructor's
    /// argument.
    /// </summary>
    public float FromHome => Vector3.Distance(Animal.Transform.Position, Animal.homePosition);

    public void Frames(int n) => Fixture.StepFrames(n);
}
