using System.Numerics;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>
/// Where things stand on the ranch. The meadow lies flat at <see cref="Ground"/>, fenced in a square;
/// the pond is a bowl whose water stands just below the meadow, so a swimmer held at height 8 floats
/// with the head above it. The south-east quarter (patrol loop) and the south-west corner (den) are
/// kept free for a roaming animal.
/// </summary>
public static class RanchLayout
{
    public const float Ground = 9f;
    public const float FenceHalf = 80f;
    public const float TerrainSize = 240f;
    public const float WaterLevel = 8.9f;
    public const float PondDepth = 4.2f;

    public static readonly Vector2 PondCentre = new(28f, 24f);
    public static readonly Vector2 PondRadii = new(14f, 10f);

    public static readonly Vector3 RiderStart = new(0f, Ground, -24f);
    public static readonly Vector3 HorseSpot = new(9f, Ground, -20f);
    public static readonly Vector3 DogSpot = new(-5f, Ground, -22f);

    public static readonly Vector3 BarnCentre = new(-32f, Ground, 24f);
    public static readonly Vector3 BarnSize = new(12f, 4.2f, 10f);

    /// <summary>Low stone walls to jump, (centre, length along X).</summary>
    public static readonly (Vector3 Centre, float Length)[] Walls =
    [
        (new(0f, Ground, -14f), 7f),
        (new(44f, Ground, 2f), 9f),
        (new(12f, Ground, 52f), 12f),
    ];

    public const float WallHeight = 1.1f;
    public const float WallThickness = 0.45f;

    public static readonly Vector3[] PatrolPoints =
    [
        new(35f, Ground, -35f),
        new(65f, Ground, -35f),
        new(65f, Ground, -65f),
        new(35f, Ground, -65f),
    ];

    public static readonly Vector3 RestDen = new(-62f, Ground, -62f);

    /// <summary>The meadow's height: flat, the pond's bowl, and hills rising beyond the fence.</summary>
    public static float GroundHeight(float x, float z)
    {
        var dx = (x - PondCentre.X) / PondRadii.X;
        var dz = (z - PondCentre.Y) / PondRadii.Y;
        var r2 = (dx * dx) + (dz * dz);
        if (r2 < 1f)
        {
            return Ground - (PondDepth * (1f - r2));
        }
        var beyond = MathF.Max(MathF.Abs(x), MathF.Abs(z)) - (FenceHalf + 4f);
        return beyond <= 0f ? Ground : Ground + (beyond * 0.25f * (1f + (0.3f * MathF.Sin(x * 0.13f) * MathF.Cos(z * 0.11f))));
    }
}
