/*
 * Measures carried items against the crafter's fists and the planks on the pile. Each test takes
 * an item up, lets the take-up play, then reduces the vertices from Points to an extent: along the
 * line between the hands for a piece, along the model's own axes for the plank. Under and TryUnder
 * call each other to find the fists and the lumber below the player.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.Tests.Worksites;

/// <summary>
/// The things the crafter carries are made for its hands: a stone, a pot or a brick fills the gap
/// between the fists (the fists touch its sides, neither hanging in the air nor sunk into it), and the
/// plank carried is the plank taken from the pile.
/// </summary>
public sealed class PropScaleTests
{
    /// <summary>How far each fist may press into the piece's side, or stand off it.</summary>
    private const float GripSlack = 0.03f;

    [Theory]
    [InlineData(7, "Stone", nameof(GUIControls.GetBoxPickUp))]
    [InlineData(8, "Flower", nameof(GUIControls.GetBoxPickUp_1))]
    [InlineData(9, "Brick", nameof(GUIControls.GetBoxPickUp_2))]
    public void A_carried_piece_fills_the_gap_between_the_fists(int level, string kind, string takeUp)
    {
        var game = WorksiteWorld.Level(level);
        game.StandAt(game.Named(kind + "PickUp").Transform.Position);
        typeof(GUIControls).GetMethod(takeUp)!.Invoke(game.Controls, null);
        game.Seconds(1.6f);

        var left = Points(Fist(game.Player, "LeftHand"));
        var right = Points(Fist(game.Player, "RightHand"));
        // The direction from the left fist's middle to the right one's. Projecting all points onto
        // it makes the measurements independent of the way the crafter faces.
        var across = Vector3.Normalize(Middle(right) - Middle(left));
        // The distance between the fists' inner sides: if the left fist ends at 1.0 along the line
        // and the right one starts at 1.4, the gap is 0.4. Fists that overlap would give a
        // negative gap.
        var gap = right.Min(p => Vector3.Dot(p, across)) - left.Max(p => Vector3.Dot(p, across));
        var piece = Points(game.Named(kind + "Carried")).Select(p => Vector3.Dot(p, across)).ToList();
        var width = piece.Max() - piece.Min();

        Assert.InRange(gap, 0.3f, 0.6f);
        // The slack counts twice, once for each fist, so width and gap may differ by 0.06 in all.
        Assert.True(MathF.Abs(width - gap) <= 2f * GripSlack, $"the {kind} is {width:0.000} across the hands, the fists {gap:0.000} apart");
    }

    [Fact]
    public void The_plank_in_the_hands_is_the_size_of_a_plank_on_the_pile()
    {
        var game = WorksiteWorld.Level(2);
        game.StandAt(game.Named("LumberPile").Transform.Position);
        var onPile = game.Named("LumberPlank1").GetComponent<MeshRenderer>()!.Mesh!.Bounds;
        game.Controls.GetLumber();
        game.Seconds(1.7f);

        var model = Under(game.Player, "Lumber");
        // Brought back into the model's frame, because the plank may be turned in the hands while
        // the pile mesh's bounds are measured along its own axes.
        var inModel = Points(model).Select(p => model.Transform.InverseTransformPoint(p)).ToList();
        var held = inModel.Aggregate(Vector3.Max) - inModel.Aggregate(Vector3.Min);
        Assert.True(Vector3.Distance(held, onPile.Size) < 0.01f, $"the plank in the hands is {held}, on the pile {onPile.Size}");
    }

    /// <summary>
    /// The hand is found first so that the search for its fist stays within that hand.
    /// </summary>
    private static GameObject Fist(GameObject player, string hand) => Under(Under(player, hand), "Fist");

    /// <summary>
    /// Gives each vertex in world space without testing whether its renderer shows, and needs a
    /// mesh on every renderer it finds.
    /// </summary>
    private static List<Vector3> Points(GameObject model)
    {
        var renderers = new List<MeshRenderer>();
        model.GetComponentsInChildren(renderers);
        return [.. renderers.SelectMany(r => r.Mesh!.Vertices.Select(v => r.Transform.TransformPoint(v)))];
    }

    private static Vector3 Middle(List<Vector3> points) => points.Aggregate(Vector3.Zero, (a, b) => a + b) / points.Count;

    private static GameObject Under(GameObject root, string name)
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
        throw new InvalidOperationException($"nothing named {name} under {root.Name}");
    }

    private static GameObject? TryUnder(GameObject root, string name)
    {
        // Turns the exception from a fruitless branch into null, so that Under can go on to the
        // next sibling; only the outermost call lets it reach the test.
        try
        {
            return Under(root, name);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
