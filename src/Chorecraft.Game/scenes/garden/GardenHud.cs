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
        // Under the menu button, clear of the banner's strip along the top edge.
        var help = UiAnchors.Pin(Ui.Text(world, "GardenHelp", null, new Vector2(20, 84), new Vector2(760, 64),
            "Drag the potted flower up onto the vase; drag the can, the ball and the crate anywhere", 26f, TextAlign.Left), UiAnchors.TopLeft);
        help.Outline = true;
    }
}
