namespace Chorecraft.Engine.Input;

/// <summary>The gamepad buttons the game uses, by their place: South is A on most pads, East is B.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Start,
}
