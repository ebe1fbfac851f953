using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.Tests.Worksites;

/// <summary>What the player sees of the things the crafter carries: each as itself, clear of the crafter.</summary>
public sealed class CarriedPropTests
{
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
        Assert.Equal([kind + "Carried"], ShownChildren(box));
        Assert.Same(waiting.GetComponent<MeshRenderer>()!.Mesh, game.Named(kind + "Carried").GetComponent<MeshRenderer>()!.Mesh);
    }

    private static IEnumerable<string> ShownChildren(GameObject parent) =>
        parent.Transform.Children.Select(c => c.GameObject).Where(c => c.ActiveSelf).Select(c => c.Name);
}
