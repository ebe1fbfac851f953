using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.shell.stars;

/// <summary>Three star images: the earned ones bright and full size, the others dark and small, so the count reads without colour.</summary>
public sealed class StarRow : Component
{
    private static readonly Color Earned = Color.FromHex(0xFFD23F);
    private static readonly Color Missing = Color.FromHex(0x2B2118, 0.55f);

    private readonly List<(Image Image, Vector2 Position, Vector2 Size)> _stars = [];

    /// <summary>The level whose best stars the row shows when it comes on screen; null for a row that is told.</summary>
    public int? Level { get; set; }

    public int Shown { get; private set; }

    public void Add(Image star) => _stars.Add((star, star.Position, star.Size));

    protected override void OnEnable()
    {
        if (Level is { } level)
        {
            Show(LevelStars.Best(World.Preferences, level));
        }
    }

    public void Show(int stars)
    {
        Shown = stars;
        for (var i = 0; i < _stars.Count; i++)
        {
            var (image, position, size) = _stars[i];
            var earned = i < stars;
            image.Color = earned ? Earned : Missing;
            var scale = earned ? 1f : 0.6f;
            image.Size = size * scale;
            image.Position = position + (size * (1f - scale) * 0.5f);
        }
    }
}
