using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.garden;

/// <summary>What the garden asks of the player.</summary>
internal static class GardenHud
{
    public static void Build(World world)
    {
        var help = Ui.Text(world, "GardenHelp", null, new Vector2(190, 28), new Vector2(1000, 40),
            "Drag the potted flower up onto the vase; drag the can, the ball and the crate anywhere", 26f, TextAlign.Left);
        help.Outline = true;
    }
}
