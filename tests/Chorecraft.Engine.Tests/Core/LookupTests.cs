/*
 * Checks how a world looks up objects by tag, name and component type: inactive, destroyed or
 * disabled candidates are passed over and the earliest created of the rest wins. Each test sets up
 * objects through the fixture, changes their state and queries the same World without stepping a
 * frame, so a lookup has to reflect each change at once.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;

namespace Chorecraft.Engine.Tests.Core;

public sealed class Marker : Component
{
}

public class LookupTests
{
    private readonly FixtureWorld _fixture = new();

    private World World => _fixture.World;

    private GameObject Tagged(string name, string tag, GameObject? parent = null)
    {
        var go = _fixture.Create(name, parent);
        go.Tag = tag;
        return go;
    }

    [Fact]
    public void Tag_and_name_lookups_skip_inactive_objects_and_return_the_first_created()
    {
        // The child under HiddenParent is never switched off itself; only its parent is. The
        // object named hidden covers the other case, being switched off directly.
        var hiddenParent = _fixture.Create("HiddenParent");
        Tagged("Player", "Player", hiddenParent);
        hiddenParent.SetActive(false);
        var hidden = Tagged("Player", "Player");
        hidden.SetActive(false);
        var first = Tagged("Player", "Player");
        var second = Tagged("Player", "Player");

        Assert.Same(first, World.FindWithTag("Player"));
        Assert.Same(first, World.Find("Player"));
        Assert.Equal([first, second], World.FindAllWithTag("Player"));
        // Tags are compared by case, so the lower-case spelling finds nothing.
        Assert.Null(World.FindWithTag("player"));
        // Once inactive objects count, the child of the hidden parent wins because it was created
        // before the other three.
        Assert.Same(hiddenParent.Transform.GetChild(0).GameObject, World.FindIncludingInactive("Player"));
    }

    [Fact]
    public void An_object_asked_to_be_destroyed_is_no_longer_found_in_the_same_frame()
    {
        var first = Tagged("Tool", "Axe");
        var second = Tagged("Tool", "Axe");
        World.Destroy(first);
        Assert.Same(second, World.FindWithTag("Axe"));
        Assert.Same(second, World.Find("Tool"));
    }

    [Fact]
    public void Reactivating_an_earlier_object_makes_it_first_again()
    {
        var first = Tagged("A", "Zone");
        var second = Tagged("B", "Zone");
        first.SetActive(false);
        Assert.Same(second, World.FindWithTag("Zone"));
        // Creation decides the order, not activation: first goes back ahead of second although it
        // was switched on later.
        first.SetActive(true);
        Assert.Same(first, World.FindWithTag("Zone"));
    }

    [Fact]
    public void FindObjectOfType_returns_the_first_enabled_component_on_an_active_object()
    {
        var disabled = _fixture.Create("Disabled").AddComponent<Marker>();
        disabled.Enabled = false;
        var inactive = _fixture.Create("Inactive");
        inactive.AddComponent<Marker>();
        inactive.SetActive(false);
        var first = _fixture.Create("First").AddComponent<Marker>();
        var second = _fixture.Create("Second").AddComponent<Marker>();

        Assert.Same(first, World.FindObjectOfType<Marker>());
        Assert.Equal([first, second], World.FindObjectsOfType<Marker>());
        Assert.Same(first, World.FindComponentByTypeName(nameof(Marker)));

        // The disabled marker was created before First, so enabling it puts it in front.
        disabled.Enabled = true;
        Assert.Same(disabled, World.FindObjectOfType<Marker>());
    }
}
