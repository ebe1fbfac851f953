using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content;

/// <summary>
/// The game's colours: calm greens, browns and sand for the world, and tools in a light and a dark part
/// so that they stand out on any ground.
/// </summary>
/// <remarks>
/// Every tool pairs a bright part (orange or yellow handle, polished steel, light wood) with a dark
/// one (dark steel, grips), so one part stands out by lightness alone, also for players who cannot
/// tell red from green. Blue is kept for the crafter's shirt.
/// </remarks>
public static class Palette
{
    // Ground and nature: muted, mid brightness.
    public static readonly Color Grass = Color.FromHex(0x6E9E4A);
    public static readonly Color GrassDark = Color.FromHex(0x4F7D36);
    public static readonly Color GrassBlade = Color.FromHex(0x86B556);
    public static readonly Color DeadGrass = Color.FromHex(0xB59A5A);
    public static readonly Color Dirt = Color.FromHex(0x8E6A48);
    public static readonly Color Mud = Color.FromHex(0x5E4230);
    public static readonly Color Path = Color.FromHex(0xC4A679);
    public static readonly Color Bark = Color.FromHex(0x6B4A31);
    public static readonly Color Leaves = Color.FromHex(0x4C8A37);
    public static readonly Color LeavesLight = Color.FromHex(0x6FAA45);
    public static readonly Color Rock = Color.FromHex(0x9A978F);
    public static readonly Color RockDark = Color.FromHex(0x6F6C66);
    public static readonly Color Water = Color.FromHex(0x4C9CC4);
    public static readonly Color Sky = Color.FromHex(0x9CC9E8);

    // Built things: warm woods.
    public static readonly Color Wood = Color.FromHex(0xB7834F);
    public static readonly Color WoodDark = Color.FromHex(0x7F5533);
    public static readonly Color Plank = Color.FromHex(0xD9AE74);
    public static readonly Color Brick = Color.FromHex(0xB5523B);
    public static readonly Color Straw = Color.FromHex(0xE6C36A);

    // Tools and interactive things: saturated, and lighter or darker than any ground colour.
    public static readonly Color ToolHandle = Color.FromHex(0xFFAA33);
    public static readonly Color ToolRed = Color.FromHex(0xC0281C);
    public static readonly Color ToolYellow = Color.FromHex(0xF7CE3E);
    public static readonly Color Steel = Color.FromHex(0xD5DCE4);
    public static readonly Color SteelDark = Color.FromHex(0x4A525C);
    public static readonly Color Grip = Color.FromHex(0x2B2421);
    public static readonly Color Paint = Color.FromHex(0x2FB3A8);
    public static readonly Color Food = Color.FromHex(0xE2A24A);
    public static readonly Color Apple = Color.FromHex(0xE23B2E);
    public static readonly Color Cup = Color.FromHex(0xF4F1E8);

    // The crafter. The shirt's blue is used by nothing else in the world, so that a picture test can look for it.
    public static readonly Color CrafterShirt = Color.FromHex(0x1E64C8);
    public static readonly Color CrafterTrousers = Color.FromHex(0x7A5230);
    public static readonly Color CrafterBoots = Color.FromHex(0x3B2A1F);
    public static readonly Color CrafterBelt = Color.FromHex(0x2E211A);
    public static readonly Color Skin = Color.FromHex(0xF0C08A);
    public static readonly Color Hair = Color.FromHex(0x5A3620);
    public static readonly Color HatStraw = Color.FromHex(0xF2D27A);
    public static readonly Color HatBand = Color.FromHex(0xD8392B);
    public static readonly Color Eyes = Color.FromHex(0x2A1E18);
    public static readonly Color Cheeks = Color.FromHex(0xEDA07E);
}
