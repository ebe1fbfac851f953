/*
 * Holds shared colour constants, built once when the type is first used and read by name, so a
 * change here reaches each place that uses the name. The values are packed as red, green, blue,
 * and Water alone passes an alpha.
 */
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>Colours of the gameplay world's ground and placeholders.</summary>
internal static class Palette
{
    public static readonly Color Grass = Color.FromHex(0x6FA04A);
    public static readonly Color Yard = Color.FromHex(0xC2A27A);
    public static readonly Color Wood = Color.FromHex(0x8A5A32);
    public static readonly Color DarkWood = Color.FromHex(0x5C3B22);
    public static readonly Color Leaves = Color.FromHex(0x3E6E2E);
    public static readonly Color Stone = Color.FromHex(0x8C8C88);
    public static readonly Color Water = Color.FromHex(0x3F7FB5, 0.85f);
    public static readonly Color Brick = Color.FromHex(0xA8503A);
    /// <summary>
    /// Roof, Flower and Cow have the same values in SceneColors, as separate copies: a change to
    /// one class does not reach the other.
    /// </summary>
    public static readonly Color Roof = Color.FromHex(0x8E3B2E);
    public static readonly Color Straw = Color.FromHex(0xD9C27A);
    public static readonly Color Mud = Color.FromHex(0x4E3521);
    public static readonly Color Flower = Color.FromHex(0xE0609A);
    public static readonly Color Sign = Color.FromHex(0xE8D4A8);
    public static readonly Color Marker = Color.FromHex(0xF2C14E);
    public static readonly Color Cow = Color.FromHex(0xF2EEE6);
    public static readonly Color Player = Color.FromHex(0x3A6FB0);
}
