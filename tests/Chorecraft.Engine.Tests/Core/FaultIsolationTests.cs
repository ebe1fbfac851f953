/*
 * Checks that an exception from one component call is logged as a single line and stops neither
 * the other components nor the frame. The test names the failing call in the world's shared
 * FaultPlan, which Thrower compares with every call it receives. Probes before, on and after the
 * throwing object record what still ran, and the fixture's log is compared in full, so any extra
 * line fails the test.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Engine.Tests.Core;

/// <summary>Throws from the one call named in the world's <see cref="FaultPlan"/>.</summary>
public sealed class Thrower : Component
{
    protected internal override void Awake() => MaybeThrow(nameof(Awake));

    protected internal override void OnEnable() => MaybeThrow(nameof(OnEnable));

    protected internal override void Start()
    {
        MaybeThrow(nameof(Start));
        // Reached only when Start itself does not throw.
        StartRoutine(Steps());
    }

    protected internal override void FixedUpdate() => MaybeThrow(nameof(FixedUpdate));

    protected internal override void Update() => MaybeThrow(nameof(Update));

    protected internal override void LateUpdate() => MaybeThrow(nameof(LateUpdate));

    protected internal override void OnDisable() => MaybeThrow(nameof(OnDisable));

    protected internal override void OnDestroy() => MaybeThrow(nameof(OnDestroy));

    /// <summary>
    /// The throw comes after the first yield, so it happens when the routine is resumed and not
    /// while it is being created.
    /// </summary>
    private IEnumerator<Wait> Steps()
    {
        yield return Wait.NextFrame;
        MaybeThrow("routine");
    }

    private void MaybeThrow(string method)
    {
        if (World.Shared<FaultPlan>().Method == method)
        {
            // The line break in the message is deliberate: the log must join it into one line, as
            // "boom second line".
            throw new InvalidOperationException("boom\nsecond line");
        }
    }
}

/// <summary>
/// Reached through World.Shared by both the test and Thrower, so they see the same instance.
/// </summary>
public sealed class FaultPlan
{
    public string Method { get; set; } = "";
}

public class FaultIsolationTests
{
    [Theory]
    [InlineData("Awake")]
    [InlineData("OnEnable")]
    [InlineData("Start")]
    [InlineData("FixedUpdate")]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("routine")]
    [InlineData("OnDisable")]
    [InlineData("OnDestroy")]
    public void One_throwing_call_is_one_log_line_and_everyone_else_runs_on(string method)
    {
        var fixture = new FixtureWorld(fps: 50);
        // Must be set before Thrower is added, because Awake and OnEnable run during AddComponent
        // on an active object.
        fixture.World.Shared<FaultPlan>().Method = method;
        var before = fixture.Create("Before");
        before.AddComponent<LifecycleProbe>();
        var thrower = fixture.Create("Thrower");
        thrower.AddComponent<Thrower>();
        // A second component on the throwing object shows that the fault is contained to one
        // component, not to the whole object.
        thrower.AddComponent<LifecycleProbe>();
        var after = fixture.Create("After");
        after.AddComponent<LifecycleProbe>();

        fixture.StepFrames(2);
        // Destroy waits for the end of the frame, so Thrower also lives through the third frame
        // and per-frame faults are logged three times.
        fixture.World.Destroy(thrower);
        fixture.StepFrames(1);

        var calls = fixture.World.Shared<CallRecord>().Calls;
        foreach (var name in new[] { "Before", "Thrower", "After" })
        {
            foreach (var call in new[] { "Awake", "Start", "Update", "LateUpdate" })
            {
                Assert.Contains($"{name}.{call}", calls);
            }
        }
        Assert.Contains("Thrower.OnDestroy", calls);
        // Per-frame calls throw on each of the 3 frames (FixedUpdate once per step); the rest once.
        var expectedLines = method is "FixedUpdate" or "Update" or "LateUpdate" ? 3 : 1;
        Assert.Equal(Enumerable.Repeat($"InvalidOperationException in Thrower.{method}: boom second line", expectedLines), fixture.Log);
    }
}
