/*
 * Checks that World.Destroy only marks an object or component, and that the removal happens at the
 * end of the next stepped frame. One test destroys from inside an Update call through
 * DestroyDuringUpdate, and the others destroy between frames and then step once. LifecycleProbe
 * writes the calls it gets into the world's shared CallRecord, which shows what the dying part
 * still received.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;

namespace Chorecraft.Engine.Tests.Core;

/// <summary>Destroys a target during its Update, then checks what is still there in LateUpdate.</summary>
public sealed class DestroyDuringUpdate : Component
{
    public GameObject? Target;

    public bool TargetAliveInLateUpdate;

    protected internal override void Update()
    {
        if (Target is not null)
        {
            World.Destroy(Target);
        }
    }

    /// <summary>
    /// LateUpdate follows Update in the same frame, so true here means the destruction is still
    /// pending. A null Target gives false, just as a destroyed one does.
    /// </summary>
    protected internal override void LateUpdate() => TargetAliveInLateUpdate = Target is { IsDestroyed: false };
}

public class DestroyTests
{
    private readonly FixtureWorld _fixture = new();

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_with_the_whole_subtree()
    {
        var target = _fixture.Create("Target");
        var child = _fixture.Create("Child", target);
        child.AddComponent<LifecycleProbe>();
        var killer = _fixture.Create("Killer").AddComponent<DestroyDuringUpdate>();
        killer.Target = target;
        _fixture.StepFrames(1);

        Assert.True(killer.TargetAliveInLateUpdate);
        Assert.True(target.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(target, _fixture.World.Objects);
        Assert.DoesNotContain(child, _fixture.World.Objects);
        // Only the parent was passed to Destroy, so this call shows that components on its
        // children are ended properly too.
        Assert.Contains("Child.OnDestroy", _fixture.World.Shared<CallRecord>().Calls);
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object_and_the_other_components()
    {
        var go = _fixture.Create("A");
        var probe = go.AddComponent<LifecycleProbe>();
        var marker = go.AddComponent<Marker>();
        _fixture.World.Destroy(probe);
        // Until a frame has been stepped the component can still be found.
        Assert.Same(probe, go.GetComponent<LifecycleProbe>());
        _fixture.StepFrames(1);

        Assert.Null(go.GetComponent<LifecycleProbe>());
        Assert.Same(marker, go.GetComponent<Marker>());
        Assert.False(go.IsDestroyed);
        // The doomed component still gets its first full frame, Start included, before OnDisable
        // and OnDestroy. FixedUpdate is absent because one frame at the fixture's default rate
        // runs no physics step.
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"],
            _fixture.World.Shared<CallRecord>().Calls);
    }

    [Fact]
    public void Destroying_a_child_detaches_it_from_a_parent_that_stays()
    {
        var parent = _fixture.Create("Parent");
        var child = _fixture.Create("Child", parent);
        _fixture.World.Destroy(child);
        _fixture.StepFrames(1);
        // The parent's child list must shrink as well, or it would keep a destroyed transform.
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.False(parent.IsDestroyed);
    }
}
