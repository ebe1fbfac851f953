using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.content;

/// <summary>
/// One shared material per colour for a world, so that every mesh of a colour uses the same material
/// and the renderer can batch static objects by it. Get it with <c>world.Shared&lt;MaterialLibrary&gt;()</c>.
/// </summary>
public sealed class MaterialLibrary
{
    private readonly Dictionary<Color, Material> _opaque = [];

    public static MaterialLibrary Of(World world) => world.Shared<MaterialLibrary>();

    public Material Get(Color color)
    {
        if (!_opaque.TryGetValue(color, out var material))
        {
            var hex = ((int)MathF.Round(color.R * 255f) << 16) | ((int)MathF.Round(color.G * 255f) << 8) | (int)MathF.Round(color.B * 255f);
            material = new Material($"palette #{hex:X6}", color) { Transparent = color.A < 1f };
            _opaque[color] = material;
        }
        return material;
    }
}
