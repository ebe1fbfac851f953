/*
 * Drives worksite levels through the take-up commands and checks, from scene objects and mesh
 * geometry, what shows in the crafter's hands and where it lies. Each test builds its own
 * WorksiteWorld, places the crafter, gives a command on Controls and lets simulated time pass
 * before it looks. The geometry checks rest on Corners, which turns shown meshes into world-space
 * box corners: WorldBounds boxes them along the world axes, Clearance in the model's own frame.
 * Under searches only below a given root, so a held item is not mistaken for a same-named object
 * elsewhere in the scene.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.scenes.gameplay;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.Tests.Worksites;

/// <summary>What the player sees of the things the crafter carries: each as itself, clear of the crafter.</summary>
public sealed class CarriedPropTests
{
    /// <summary>
    /// The kind is a prefix for three scene names: "Stone" gives StoneWaiting1, StonePickUp and
    /// StoneCarried. The take-up command must belong to the same kind; it is called by reflection
    /// so that one test body serves all three commands.
    /// </summary>
    [Theory]
    [InlineData(7, 0, "Stone", nameof(GUIControls.GetBoxPickUp))]
    [InlineData(8, 0, "Flower", nameof(GUIControls.GetBoxPickUp_1))]
    [InlineData(9, 0, "Brick", nameof(GUIControls.GetBoxPickUp_2))]
    [InlineData(8, 1, "Flower", nameof(GUIControls.GetBoxPickUp_1))]
    [InlineData(9, 1, "Brick", nameof(GUIControls.GetBoxPickUp_2))]
    public void A_box_carry_shows_the_piece_picked_up_in_the_hands(int level, int mode, string kind, string takeUp)
    {
        var game = WorksiteWorld.Level(level, mode);
        var waiting = game.Named(kind + "Waiting1");
        game.StandAt(game.Named(kind + "PickUp").Transform.Position);

        typeof(GUIControls).GetMethod(takeUp)!.Invoke(game.Controls, null);
        game.Seconds(0.6f);

        var box = game.Named("Carry");
        Assert.True(box.ActiveInHierarchy);
        // Comparing the whole list also fails the test when a second piece shows in the box beside
        // the right one.
        Assert.Equal([kind + "Carried"], ShownChildren(box));
        Assert.Same(waiting.GetComponent<MeshRenderer>()!.Mesh, game.Named(kind + "Carried").GetComponent<MeshRenderer>()!.Mesh);
    }

    /// <summary>
    /// The second take-up comes 1.3 s after the throw. If the first throw left the stone switched
    /// off, the list of shown children would be empty here.
    /// </summary>
    [Fact]
    public void A_take_up_after_a_throw_whose_stone_stays_hidden_still_carries_a_stone()
    {
        var game = WorksiteWorld.Level(7);
        game.StandAt(game.Named("StonePickUp").Transform.Position);
        game.Controls.GetBoxPickUp();
        game.Seconds(1.3f);
        game.Controls.BoxThrow();
        game.Seconds(1.3f);

        game.Controls.GetBoxPickUp();
        game.Seconds(0.6f);
        Assert.Equal(["StoneCarried"], ShownChildren(game.Named("Carry")));
    }

    /// <summary>
    /// The boxes are compared frame by frame, because a pose partway through the take-up could
    /// bring the planks to the head. The crafter stands for the first 100 frames and has W held for
    /// the last 60.
    /// </summary>
    [Fact]
    public void Lumber_stays_clear_of_the_head_from_the_take_up_through_walking()
    {
        var game = WorksiteWorld.Level(2);
        game.StandAt(game.Named("LumberPile").Transform.Position);
        var lumber = Under(game.Player, "Lumber");
        var head = Under(game.Player, "Head");

        game.Controls.GetLumber();
        var seen = 0;
        for (var frame = 0; frame < 160; frame++)
        {
            if (frame == 100)
            {
                game.Fixture.Input.Hold(Key.W);
            }
            game.Frames(1);
            if (lumber.ActiveInHierarchy)
            {
                seen++;
                var (planks, face) = (WorldBounds(lumber), WorldBounds(head));
                Assert.False(Overlap(planks, face), $"frame {frame}: lumber {planks} meets the head {face}");
            }
        }
        game.Fixture.Input.Release(Key.W);
        // The overlap check runs only in frames where the lumber shows, so without this count a
        // lumber that never appeared would pass the loop.
        Assert.True(seen > 90, "the lumber showed in the hands");
        Assert.True(game.Crafter.isMoving);
    }

    [Fact]
    public void The_lumber_pile_is_a_stack_of_the_planks_left_that_stands_out_from_the_floor()
    {
        var game = WorksiteWorld.Level(2);
        var gc = game.Controls;
        var plank = game.Named("LumberPlank1").GetComponent<MeshRenderer>()!.Mesh!;
        var pile = game.Named("LumberPile").Transform.Position;
        // Picks out planks by their shared mesh instance and by lying within 1 m of the pile, with
        // heights dropped so that stacked planks all count. Each call looks at the scene afresh,
        // and hidden planks fall out of the count.
        List<GameObject> PilePlanks() =>
            [.. game.World.Objects.Where(o => o.ActiveInHierarchy && o.GetComponent<MeshRenderer>()?.Mesh == plank &&
                                              Vector3.Distance(o.Transform.Position with { Y = 0f }, pile with { Y = 0f }) < 1f)];

        Assert.Equal(4, PilePlanks().Count);
        // Four distinct heights, rounded to the centimetre, mean that no two planks lie in the
        // same layer.
        Assert.Equal(4, PilePlanks().Select(p => MathF.Round(p.Transform.Position.Y, 2)).Distinct().Count());
        Assert.True(PilePlanks().Max(p => p.Transform.Position.Y) >= 0.3f, "the pile stands up from the floor");
        Assert.True(plank.Colors!.Max(c => Content.HeldItemsTests.Contrast(c, WorldAreas.Workshop.Ground)) >= 1.8f);

        gc.GetLumber();
        game.Seconds(1.7f);
        Assert.Equal(3, PilePlanks().Count);
        gc.LumberPutDown();
        game.Seconds(1.3f);
        // Putting the plank down must not return it to the pile, so the count stays at 3.
        Assert.Equal(3, PilePlanks().Count);
    }

    /// <summary>
    /// The two numbers are a unit direction over the ground from the cart's centre to the crafter's
    /// start: +X, -X, +Z and -Z.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    public void The_cart_is_taken_up_from_any_side_without_standing_in_it_and_one_cart_shows_throughout(float fromX, float fromZ)
    {
        var game = WorksiteWorld.Level(11);
        var lying = game.Named("LyingCart");
        var lyingLook = lying.Transform.Find("CartModel")!.GameObject;
        var held = Under(game.Player, "Cart");
        var centre = WorldBounds(lyingLook).Center with { Y = 0f };
        var from = new Vector3(fromX, 0f, fromZ);
        // Moves the crafter inward in steps of 0.04, with a frame after each so the zone can
        // respond. The body turning kinematic is the sign that the zone has caught it; if the
        // distance runs out first, the assert below fails.
        for (var distance = 3f; distance > 0f && !game.Body.IsKinematic; distance -= 0.04f)
        {
            game.Player.Transform.Position = centre + (from * distance);
            game.Frames(1);
        }
        Assert.True(game.Body.IsKinematic, "the take-up zone holds the crafter");
        Assert.True(Clearance(lyingLook, game.Player.Transform.Position) >= CrafterRadius, "the crafter stands outside the lying cart");

        game.Controls.GetCart();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames(1);
            // The shown trays stand for the shown carts: 0 would be a gap in the change from lying
            // to held cart, 2 would be both showing at once.
            Assert.Equal(1, game.World.Objects.Count(o => o.Name == "Tray" && o.ActiveInHierarchy));
        }
        Assert.True(held.ActiveInHierarchy);
        var clear = Clearance(held, game.Player.Transform.Position);
        Assert.True(clear >= CrafterRadius, $"the held cart stands clear in front of the crafter: {clear}");
    }

    [Fact]
    public void The_jetty_reaches_out_over_the_pond_and_the_cast_line_falls_into_the_water()
    {
        var game = WorksiteWorld.Level(14);
        // The scale is read as the pond's full width on each axis, so half of it is the radius.
        // With a scale of 8 by 4, a point 4 off in X and a point 2 off in Z both measure 1.
        var pond = game.Named("PondWater").Transform;
        // 0 at the pond's middle, 1 on its shore.
        float Out(Vector3 p) =>
            MathF.Sqrt(MathF.Pow((p.X - pond.Position.X) / (pond.LossyScale.X / 2f), 2f) + MathF.Pow((p.Z - pond.Position.Z) / (pond.LossyScale.Z / 2f), 2f));
        var spot = game.Named("PondFishingSpot");
        var jetty = new List<MeshRenderer>();
        spot.GetComponentsInChildren(jetty);
        // The jetty's reach is its vertex with the smallest Out value, the one furthest in from
        // the shore.
        var deepest = jetty.SelectMany(r => r.Mesh!.Vertices.Select(v => r.Transform.TransformPoint(v))).Min(Out);
        Assert.True(deepest < 0.85f, $"the jetty reaches only {deepest:0.00} of the way out from the pond's middle (1 is the shore)");

        game.Controls.GetFishingPole();
        game.Seconds(2.5f);
        var bank = spot.Transform.Position - (spot.Transform.Forward * 3f);
        // Starts 3 behind the spot along its forward direction and stops as soon as the body turns
        // kinematic, so the position checked below is where the crafter was caught, not a fixed
        // point.
        for (var walked = 0f; walked < 3f && !game.Body.IsKinematic; walked += 0.04f)
        {
            game.Player.Transform.Position = bank + (spot.Transform.Forward * walked);
            game.Frames(1);
        }
        Assert.Equal(Game.character.CharacterState.Fishing, game.Crafter.charState);
        Assert.True(Out(game.Player.Transform.Position) < 1f, "the crafter fishes from over the water");
        game.Seconds(1.5f);

        var bob = Under(game.Player, "Float").Transform.Position;
        Assert.True(Out(bob) < 0.9f, $"the float lies at {bob}, {Out(bob):0.00} of the way out from the pond's middle");
        Assert.InRange(bob.Y, 0f, 0.2f);
        game.Seconds(1f);
        // Looked at only after a further second, so that a failure arriving shortly after the cast
        // is caught too.
        Assert.False(game.Shown("levelFailed"));
    }

    /// <summary>
    /// The least ground distance the crafter's position must keep from a cart's box.
    /// ChoreApproach.WalkIn adds the same 0.28 to a zone's radius, so the two numbers belong
    /// together.
    /// </summary>
    private const float CrafterRadius = 0.28f;

    /// <summary>How far <paramref name="point"/> lies, over the ground, from the box of the model's meshes in the model's own frame.</summary>
    private static float Clearance(GameObject model, Vector3 point)
    {
        // The box is built in the model's frame so that it fits a turned model closely; a box
        // along the world axes would swell with the turn and report too little clearance.
        var frame = model.Transform;
        var (lo, hi) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in Corners(model))
        {
            var local = frame.InverseTransformPoint(corner);
            (lo, hi) = (Vector3.Min(lo, local), Vector3.Max(hi, local));
        }
        var p = frame.InverseTransformPoint(point);
        // Zero while the point is within the box's span on that axis, so a point inside the box
        // gives 0 overall. For a span of -1 to 1, a point at 1.5 gives max(-2.5, 0.5) = 0.5.
        var dx = MathF.Max(0f, MathF.Max(lo.X - p.X, p.X - hi.X));
        var dz = MathF.Max(0f, MathF.Max(lo.Z - p.Z, p.Z - hi.Z));
        return MathF.Sqrt((dx * dx) + (dz * dz));
    }

    /// <summary>The object of that name among the crafter's parts and held items.</summary>
    private static GameObject Under(GameObject root, string name) =>
        TryUnder(root, name) ?? throw new InvalidOperationException($"nothing named {name} under {root.Name}");

    /// <summary>
    /// Searches depth first: a child's whole subtree comes before its next sibling, and the first
    /// match wins. The root itself is not tested, and hidden objects match too, which lets tests
    /// fetch an item before it shows.
    /// </summary>
    private static GameObject? TryUnder(GameObject root, string name)
    {
        foreach (var child in root.Transform.Children)
        {
            if (child.GameObject.Name == name)
            {
                return child.GameObject;
            }
            if (TryUnder(child.GameObject, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The world box around every shown mesh under <paramref name="root"/>.</summary>
    internal static Bounds WorldBounds(GameObject root) => Bounds.Of([.. Corners(root)]);

    /// <summary>The world corners of the boxes of every shown mesh under <paramref name="root"/>.</summary>
    private static IEnumerable<Vector3> Corners(GameObject root)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers);
        foreach (var r in renderers.Where(r => r.GameObject.ActiveInHierarchy && r.Mesh is not null))
        {
            var (lo, hi) = (r.Mesh!.Bounds.Min, r.Mesh.Bounds.Max);
            var toWorld = r.Transform.LocalToWorld;
            // Bits 0, 1 and 2 of i choose the low or high X, Y and Z, so 5 gives high X, low Y,
            // high Z. All eight corners are needed, because after a rotation any of them can be
            // the outermost.
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z);
                yield return Vector3.Transform(corner, toWorld);
            }
        }
    }

    /// <summary>
    /// Boxes meet only if their spans overlap on all three axes. The comparisons are strict, so
    /// boxes that merely touch do not count.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;

    /// <summary>
    /// Reads each direct child's own switch, so the result does not depend on the parent being
    /// active; the box-carry test checks that separately.
    /// </summary>
    private static IEnumerable<string> ShownChildren(GameObject parent) =>
        parent.Transform.Children.Select(c => c.GameObject).Where(c => c.ActiveSelf).Select(c => c.Name);
}
