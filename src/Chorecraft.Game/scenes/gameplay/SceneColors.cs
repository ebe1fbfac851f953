using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>The few colours of the gameplay world that the game's palette has no name for.</summary>
internal static class SceneColors
{
    public static readonly Color Roof = Color.FromHex(0x8E3B2E);
    public static readonly Color Flower = Color.FromHex(0xE0609A);
    public static readonly Color Marker = Palette.ToolYellow;
    public static readonly Color Cow = Color.FromHex(0xF2EEE6);
    public static readonly Color MillWall = Color.FromHex(0xE2D6BC);
}
