/*
 * Checks what World.Instantiate copies and where the copy's references lead. The Wiring component
 * holds references to its own subtree, to an outside object and to collections of both, and the
 * test compares each with its counterpart after the copy. References into the copied subtree must
 * lead to the new objects, and references out of it must stay as they were. The other tests cover
 * the active state and the placement under a parent, with LifecycleProbe showing when a copy
 * wakes.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;

namespace Chorecraft.Engine.Tests.Core;

/// <summary>A component with every kind of reference the copier must handle.</summary>
public sealed class Wiring : Component
{
    public int Hits = 3;
    public Transform? OwnChild;
    public Wiring? OwnChildWiring;
    public GameObject? Outside;
    public List<GameObject> Targets = [];
    public GameObject[] TargetArray = [];
    public IReadOnlyList<Vector3> Path = [];
    /// <summary>
    /// Public like the other fields, so it is copied too: a copy starts from the original's count
    /// and its own Awake adds one.
    /// </summary>
    public int AwakeCalls;

    protected internal override void Awake() => AwakeCalls++;
}

public class InstantiateTests
{
    private readonly FixtureWorld _fixture = new();

    [Fact]
    public void A_copy_has_the_components_and_children_and_points_into_itself()
    {
        var outside = _fixture.Create("Outside");
        var original = _fixture.Create("Crate");
        original.Tag = "Stone";
        original.Layer = 5;
        original.Transform.Position = new Vector3(1, 2, 3);
        // Handle sits 1 above the crate at (1, 2, 3), which is why the copied child is expected at
        // (1, 3, 3).
        var child = original.CreateChild("Handle", new Vector3(0, 1, 0));
        var childWiring = child.AddComponent<Wiring>();
        var wiring = original.AddComponent<Wiring>();
        wiring.Hits = 7;
        wiring.OwnChild = child.Transform;
        wiring.OwnChildWiring = childWiring;
        wiring.Outside = outside;
        // One inside and one outside target in the same list make the copier decide for each
        // element, not for the list as a whole.
        wiring.Targets = [child, outside];
        wiring.TargetArray = [child];
        wiring.Path = new[] { Vector3.One };

        var copy = _fixture.World.Instantiate(original);

        var copyWiring = copy.GetComponent<Wiring>()!;
        var copyChild = copy.Transform.Find("Handle")!;
        Assert.NotSame(wiring, copyWiring);
        Assert.Equal(("Crate", "Stone", 5), (copy.Name, copy.Tag, copy.Layer));
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        Assert.Equal(new Vector3(1, 3, 3), copyChild.Position);
        Assert.Equal(7, copyWiring.Hits);
        Assert.Same(copyChild, copyWiring.OwnChild);
        Assert.Same(copyChild.GameObject.GetComponent<Wiring>(), copyWiring.OwnChildWiring);
        Assert.Same(outside, copyWiring.Outside);
        Assert.Equal([copyChild.GameObject, outside], copyWiring.Targets);
        // The list must be a new one, or changing the copy's targets would change the original's.
        Assert.NotSame(wiring.Targets, copyWiring.Targets);
        Assert.Equal([copyChild.GameObject], copyWiring.TargetArray);
        Assert.Equal([Vector3.One], copyWiring.Path);
        Assert.Equal(2, copyWiring.AwakeCalls); // the original's count, copied, plus the copy's own Awake
        // The original is untouched.
        Assert.Same(child.Transform, wiring.OwnChild);
        Assert.Equal([child, outside], wiring.Targets);
        Assert.Equal(1, wiring.AwakeCalls);
    }

    [Fact]
    public void A_copy_of_an_inactive_object_stays_inactive_and_asleep()
    {
        var original = _fixture.Create("Sleeper");
        original.AddComponent<LifecycleProbe>();
        original.SetActive(false);
        // Discards the Awake and OnEnable recorded for the original. The copy has the same name,
        // so its calls could not be told apart from those.
        _fixture.World.Shared<CallRecord>().Take();

        var copy = _fixture.World.Instantiate(original);
        Assert.False(copy.ActiveSelf);
        Assert.Empty(_fixture.World.Shared<CallRecord>().Calls);

        // The first activation wakes the copy, exactly as it would an object created inactive.
        copy.SetActive(true);
        Assert.Equal(["Sleeper.Awake", "Sleeper.OnEnable"], _fixture.World.Shared<CallRecord>().Calls);
    }

    [Fact]
    public void A_copy_under_a_parent_keeps_its_local_pose()
    {
        var original = _fixture.Create("Part");
        original.Transform.LocalPosition = new Vector3(0, 0, 2);
        var holder = _fixture.Create("Holder");
        holder.Transform.Position = new Vector3(10, 0, 0);

        var copy = _fixture.World.Instantiate(original, holder);

        Assert.Same(holder.Transform, copy.Transform.Parent);
        // The local offset (0, 0, 2) is kept and now counts from the holder at (10, 0, 0), giving
        // (10, 0, 2).
        Assert.Equal(new Vector3(10, 0, 2), copy.Transform.Position);
    }
}
