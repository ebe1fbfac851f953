using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>The sun's shadow map covers what the play camera shows near by, finely, and moves only in whole texels.</summary>
public sealed class ShadowAimTests
{
    private const int Size = 1024;
    private static readonly Quaternion Sun = MathUtil.Euler(50f, -30f, 0f);

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(20f, -35f)]
    [InlineData(-37f, 6f)]
    public void The_crafters_surroundings_lie_inside_the_maps_unfaded_middle_in_front_of_the_sun(float x, float z)
    {
        var feet = new Vector3(x, 0f, z);
        var aim = ShadowAim.Of(Sun, PlayCamera(feet), Size);

        foreach (var offset in (ReadOnlySpan<Vector3>)[new(0f, 0f, 0f), new(0f, 1.8f, 0f), new(-3f, 0f, -2f), new(3f, 0f, -2f), new(-3f, 0f, 3f), new(3f, 0f, 3f), new(0f, 2.5f, 3f)])
        {
            var s = Vector4.Transform(new Vector4(feet + offset, 1f), aim.WorldToShadow);
            // The surface shader fades shadows out in the outer tenth of the map on each side.
            Assert.InRange(s.X, 0.1f, 0.9f);
            Assert.InRange(s.Y, 0.1f, 0.9f);
            Assert.InRange(s.Z, 0.05f, 0.95f);
        }
        // Higher up towards the sun is nearer in the map: it casts onto the ground.
        var ground = Vector4.Transform(new Vector4(feet, 1f), aim.WorldToShadow);
        var lifted = Vector4.Transform(new Vector4(feet - (Vector3.Transform(Vector3.UnitZ, Sun) * 3f), 1f), aim.WorldToShadow);
        Assert.True(lifted.Z < ground.Z);
        // Fitted to the near view, a texel is well under the 4 cm of a 40-metre square.
        Assert.InRange(aim.TexelSize, 0.01f, 0.03f);
    }

    [Fact]
    public void A_camera_looking_at_the_horizon_still_gets_a_map_of_bounded_size()
    {
        var eye = new Vector3(0f, 2f, 0f);
        var camera = CameraMatrices.WorldToCamera(eye, Quaternion.Identity) * CameraMatrices.Perspective(55f, 16f / 9f, 0.2f, 400f);
        var aim = ShadowAim.Of(Sun, camera, Size);

        Assert.InRange(aim.TexelSize, 0.01f, 48f / Size);
        var ahead = Vector4.Transform(new Vector4(eye + new Vector3(0f, -2f, 5f), 1f), aim.WorldToShadow);
        Assert.InRange(ahead.X, 0f, 1f);
        Assert.InRange(ahead.Y, 0f, 1f);
    }

    [Fact]
    public void A_high_camera_circling_above_the_yard_gets_shadows_on_the_ground_it_looks_at()
    {
        var eye = new Vector3(40f, 24f, 0f);
        var camera = CameraMatrices.WorldToCamera(eye, MathUtil.LookRotation(-eye)) * CameraMatrices.Perspective(55f, 16f / 9f, 0.5f, 400f);
        var aim = ShadowAim.Of(Sun, camera, Size);

        foreach (var ground in (ReadOnlySpan<Vector3>)[Vector3.Zero, new(-4f, 0f, 4f), new(4f, 0f, -4f)])
        {
            var s = Vector4.Transform(new Vector4(ground, 1f), aim.WorldToShadow);
            Assert.InRange(s.X, 0.1f, 0.9f);
            Assert.InRange(s.Y, 0.1f, 0.9f);
            Assert.InRange(s.Z, 0.05f, 0.95f);
        }
    }

    [Fact]
    public void A_camera_moving_less_than_a_texel_leaves_the_map_where_it_was_and_a_longer_move_shifts_it_by_whole_texels()
    {
        var start = ShadowAim.Of(Sun, PlayCamera(new Vector3(3f, 0f, 4f)), Size);
        var texel = start.TexelSize;

        var previous = 0f;
        var stayed = 0;
        for (var step = 1; step <= 40; step++)
        {
            var moved = ShadowAim.Of(Sun, PlayCamera(new Vector3(3f + (step * texel * 0.137f), 0f, 4f)), Size);
            Assert.Equal(texel, moved.TexelSize);
            // A fixed world point's map position moves by whole texels (1/Size in map coordinates) or not at all.
            var texels = (Vector4.Transform(Vector4.UnitW, moved.WorldToShadow).X - Vector4.Transform(Vector4.UnitW, start.WorldToShadow).X) * Size;
            Assert.Equal(MathF.Round(texels), texels, 2);
            Assert.InRange(MathF.Abs(texels - previous), 0f, 1.01f);
            stayed += texels == previous ? 1 : 0;
            previous = texels;
        }
        // Moves of a seventh of a texel mostly leave the map where it was; forty of them add up to several texels.
        Assert.InRange(stayed, 25, 37);
        Assert.InRange(MathF.Abs(previous), 4f, 7f);
    }

    /// <summary>World to clip of the play camera: 6 m back from a point 1.2 m above the crafter's feet, pitched 45° down, 55° high at 16:9.</summary>
    internal static Matrix4x4 PlayCamera(Vector3 feet)
    {
        var rotation = MathUtil.Euler(45f, 0f, 0f);
        var eye = feet + new Vector3(0f, 1.2f, 0f) - (Vector3.Transform(Vector3.UnitZ, rotation) * 6f);
        return CameraMatrices.WorldToCamera(eye, rotation) * CameraMatrices.Perspective(55f, 16f / 9f, 0.2f, 400f);
    }
}
