using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>One work site of the world: a patch of ground around <see cref="Center"/> (x, z).</summary>
public sealed record WorldArea(string Name, Vector2 Center, Vector2 Size, Color Ground);

/// <summary>
/// The world's plan: a central yard with the start positions and nine sites on a ring around it,
/// far enough apart that every level's objects can stand at once (the untimed mode shows them all).
/// </summary>
public static class WorldAreas
{
    public const float YardSize = 16f;

    public static readonly WorldArea ForestEdge = new("ForestEdge", new(0f, 38f), new(20f, 14f), Palette.GrassDark);
    public static readonly WorldArea Quarry = new("Quarry", new(24.4f, 29.1f), new(16f, 16f), Palette.Rock);
    public static readonly WorldArea MudPit = new("MudPit", new(37.4f, 6.6f), new(14f, 14f), Palette.Mud);
    public static readonly WorldArea BuildingSite = new("BuildingSite", new(32.9f, -19f), new(16f, 16f), Palette.Dirt);
    public static readonly WorldArea Pond = new("Pond", new(13f, -35.7f), new(18f, 14f), Palette.GrassBlade);
    public static readonly WorldArea Workshop = new("Workshop", new(-13f, -35.7f), new(16f, 14f), Palette.Plank);
    public static readonly WorldArea DeadGrassField = new("DeadGrassField", new(-32.9f, -19f), new(16f, 16f), Palette.DeadGrass);
    public static readonly WorldArea Garden = new("Garden", new(-37.4f, 6.6f), new(14f, 16f), Palette.GrassDark);
    public static readonly WorldArea Meadow = new("Meadow", new(-24.4f, 29.1f), new(18f, 16f), Palette.LeavesLight);

    public static IReadOnlyList<WorldArea> All { get; } =
        [ForestEdge, Quarry, MudPit, BuildingSite, Pond, Workshop, DeadGrassField, Garden, Meadow];

    /// <summary>A point on the ground of the area, offset from its centre.</summary>
    public static Vector3 At(WorldArea area, float dx = 0f, float dz = 0f) => new(area.Center.X + dx, 0f, area.Center.Y + dz);
}
