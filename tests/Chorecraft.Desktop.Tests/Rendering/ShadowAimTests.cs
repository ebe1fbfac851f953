using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>The sun's shadow map covers what the camera looks at and moves only in whole texels.</summary>
public sealed class ShadowAimTests
{
    private const int Size = 1024;
    private static readonly Quaternion Sun = MathUtil.Euler(50f, -30f, 0f);

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(20f, -35f)]
    [InlineData(-37f, 6f)]
    public void The_ground_the_camera_looks_at_lies_inside_the_map_in_front_of_the_sun(float x, float z)
    {
        var (cameraToWorld, focus) = LookingDownAt(new Vector3(x, 0f, z));
        var aim = ShadowAim.Of(Sun, cameraToWorld, Size);

        var s = Vector4.Transform(new Vector4(focus, 1f), aim.WorldToShadow);
        Assert.InRange(s.X, 0.4f, 0.6f);
        Assert.InRange(s.Y, 0.4f, 0.6f);
        Assert.InRange(s.Z, 0.05f, 0.95f);
        // Higher up towards the sun is nearer in the map: it casts onto the ground.
        var lifted = Vector4.Transform(new Vector4(focus - (Vector3.Transform(Vector3.UnitZ, Sun) * 3f), 1f), aim.WorldToShadow);
        Assert.True(lifted.Z < s.Z);
    }

    [Fact]
    public void A_camera_moving_less_than_a_texel_leaves_the_map_where_it_was_and_a_longer_move_shifts_it_by_whole_texels()
    {
        var texel = ShadowAim.TexelWorldSize(Size);
        var (start, _) = LookingDownAt(new Vector3(3f, 0f, 4f));
        var first = ShadowAim.Of(Sun, start, Size).WorldToShadow;

        var previous = 0f;
        var stayed = 0;
        for (var step = 1; step <= 40; step++)
        {
            var (moved, _) = LookingDownAt(new Vector3(3f + (step * texel * 0.137f), 0f, 4f));
            var m = ShadowAim.Of(Sun, moved, Size).WorldToShadow;
            // A fixed world point's map position moves by whole texels (1/Size in map coordinates) or not at all.
            var texels = (Vector4.Transform(Vector4.UnitW, m).X - Vector4.Transform(Vector4.UnitW, first).X) * Size;
            Assert.Equal(MathF.Round(texels), texels, 2);
            Assert.InRange(MathF.Abs(texels - previous), 0f, 1.01f);
            stayed += texels == previous ? 1 : 0;
            previous = texels;
        }
        // Moves of a seventh of a texel mostly leave the map where it was; forty of them add up to several texels.
        Assert.InRange(stayed, 25, 37);
        Assert.InRange(MathF.Abs(previous), 4f, 7f);
    }

    /// <summary>A camera ten metres up and back, pitched 45° down at <paramref name="ground"/>.</summary>
    private static (Matrix4x4 CameraToWorld, Vector3 Focus) LookingDownAt(Vector3 ground)
    {
        var eye = ground + new Vector3(0f, 10f, -10f);
        Matrix4x4.Invert(CameraMatrices.WorldToCamera(eye, MathUtil.Euler(45f, 0f, 0f)), out var cameraToWorld);
        return (cameraToWorld, ground);
    }
}
