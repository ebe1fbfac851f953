/*
 * Puts four hold-to-walk buttons on the screen and ties each to two handlers of the crafter
 * controller, one for press and one for release. Build makes a common parent object and calls Walk
 * once per direction; Walk sets the shared look, the two keys and the handlers. No walking state
 * is kept here, so starting and stopping rest on the controller's handlers.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>The four walk buttons at the bottom left, pressed by pointer or held by W/A/S/D and the arrow keys.</summary>
public static class WalkButtonsBuilder
{
    public const string Forward = "WalkForward";
    public const string Backward = "WalkBackward";
    public const string Left = "WalkLeft";
    public const string Right = "WalkRight";

    /// <summary>
    /// The columns start at x 20, 132 and 244, so a width of 104 leaves 8 units between them;
    /// beyond 112 the side buttons would overlap the middle ones.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(104, 72);

    /// <summary>The buttons in the order forward, backward, left, right.</summary>
    public static Button[] Build(World world, CrafterController crafter)
    {
        var pad = world.CreateObject("WalkButtons");
        return
        [
            Walk(world, pad, Forward, "Forward", new(132, 492), Key.W, Key.Up, crafter.WalkForward, crafter.WalkForward1),
            Walk(world, pad, Backward, "Back", new(132, 628), Key.S, Key.Down, crafter.BackWard, crafter.BackWard1),
            Walk(world, pad, Left, "Left", new(20, 560), Key.A, Key.Left, crafter.Left, crafter.Left1),
            Walk(world, pad, Right, "Right", new(244, 560), Key.D, Key.Right, crafter.Right, crafter.Right1),
        ];
    }

    private static Button Walk(World world, GameObject pad, string name, string label, Vector2 position, Key key, Key arrow,
        Action pressed, Action released)
    {
        var button = world.CreateObject(name, pad).AddComponent<Button>();
        button.Anchor = UiAnchors.BottomLeft;
        button.Position = position;
        button.Size = ButtonSize;
        button.Label = label;
        button.HoldKey = key;
        button.AltHoldKey = arrow;
        button.Color = UiColors.Body;
        button.OnPress(pressed);
        button.OnRelease(released);
        return button;
    }
}
