/*
 * Exercises two pointer-driven components, one that swaps a flower for the next object and one
 * that drags an object about. Garden builds a camera and a flower with a collider, and each test
 * adds the component it needs. PointAt then aims the pointer, the button is held or released, and
 * frames are stepped so that the components can react. The order matters: aim first, press next,
 * move last.
 */
using System.Numerics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.effects.dragging;

namespace Chorecraft.Game.Tests.Effects;

public sealed class DraggingTests
{
    [Theory]
    [InlineData(false, true, "otherOne")]
    [InlineData(true, false, "nextOne")]
    public void A_flower_without_its_partner_never_swaps_and_says_so_once(bool withOther, bool withNext, string missing)
    {
        var (w, flower, _) = Garden();
        var drop = flower.AddComponent<DragDropScript>();
        drop.otherOne = withOther ? w.Create("Other") : null;
        drop.nextOne = withNext ? w.Create("Next") : null;
        flower.Transform.Position = new Vector3(0f, 5f, 0f);
        // Five frames run with the flower already high up, so a warning repeated per frame would
        // break the one-line comparison below.
        w.Frames(5);

        Assert.False(flower.IsDestroyed);
        Assert.Empty(w.Faults);
        Assert.Equal([$"DragDropScript on 'Flower' has no {missing}: it never swaps"], w.Log);
    }

    [Fact]
    public void A_flower_dragged_above_its_partner_gives_way_to_the_next_one()
    {
        var (w, flower, camera) = Garden();
        var other = w.Create("Other");
        other.Transform.Position = new Vector3(0f, 1f, 0f);
        var next = w.Create("Next");
        next.SetActive(false);
        var drop = flower.AddComponent<DragDropScript>();
        drop.otherOne = other;
        drop.nextOne = next;
        PointAt(w, camera, flower.Transform.Position);
        // The press has to start over the flower; the log line checked next proves it was picked
        // up before the pointer moves.
        w.Fixture.Input.SetPointerHeld(true);
        w.Frames(1);
        Assert.Contains("FlowerPicker", w.Log);

        w.Fixture.Input.MovePointer(new Vector2(640f, 100f));
        w.Frames(2);

        Assert.True(flower.IsDestroyed);
        Assert.True(next.ActiveSelf);
    }

    [Fact]
    public void A_dragged_object_follows_the_pointer_at_its_depth_keeping_its_grip()
    {
        var (w, box, camera) = Garden();
        // The garden's flower serves here as a plain box, so its flower tag is taken away.
        box.Tag = "Untagged";
        box.AddComponent<DragScript>();
        var start = box.Transform.Position;
        var depth = camera.WorldToScreenPoint(start).Z;
        // Takes hold 0.1 beside the centre, so that there is a grip offset to keep.
        PointAt(w, camera, start + new Vector3(0.1f, 0f, 0f));
        w.Fixture.Input.SetPointerHeld(true);
        w.Frames(1);
        w.Fixture.Input.MovePointer(w.Fixture.Input.WindowSize * 0.25f);
        w.Frames(1);

        var moved = box.Transform.Position;
        Assert.NotEqual(start, moved);
        Assert.Equal(depth, camera.WorldToScreenPoint(moved).Z, 2);
        w.Fixture.Input.SetPointerHeld(false);
        w.Frames(1);
        // The button is up by now, so even a jump to the corner must leave the box where it was
        // dropped.
        w.Fixture.Input.MovePointer(Vector2.Zero);
        w.Frames(1);
        Assert.Equal(moved, box.Transform.Position);
    }

    private static void PointAt(EffectsFixture w, Camera camera, Vector3 at)
    {
        // The screen point carries the depth in Z, which the pointer has no use for.
        var screen = camera.WorldToScreenPoint(at);
        w.Fixture.Input.MovePointer(new Vector2(screen.X, screen.Y));
    }

    /// <summary>A camera 6 in front of a flower-tagged box at the origin, looking at it.</summary>
    private static (EffectsFixture, Engine.Core.GameObject, Camera) Garden()
    {
        var w = new EffectsFixture();
        var camera = w.Create("Main Camera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.Transform.Position = new Vector3(0f, 0f, -6f);
        camera.Transform.LookAt(Vector3.Zero);
        var flower = w.Create("Flower");
        flower.Tag = DragDropScript.FlowerTag;
        flower.AddComponent<BoxCollider>();
        return (w, flower, camera);
    }
}
