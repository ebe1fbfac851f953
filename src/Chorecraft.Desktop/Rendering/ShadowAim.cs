using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Where the sun's shadow map looks: the smallest square of the sun's view that holds what the main
/// camera sees from the ground up to head height, out to a little past the ground at the middle of
/// its view. The square's size moves in whole metres and its centre in whole texels (its depth too),
/// so that shadow edges hold still while the camera follows the crafter, and a small camera move that
/// crosses no texel leaves the map exactly as it was.
/// </summary>
internal readonly record struct ShadowAim(Matrix4x4 View, Matrix4x4 Projection, Matrix4x4 WorldToShadow, float TexelSize)
{
    /// <summary>How far past the ground at the middle of the main camera's view the map reaches; further on shadows fade out.</summary>
    public const float ReachPastFocus = 5.5f;

    /// <summary>World distance from the middle of the map's depth range to its near and far ends.</summary>
    public const float SunDistance = 50f;

    // Receivers from just below the ground to the tops of the crafter, trees' lower crowns and the workshop's eaves.
    private const float LowestReceiver = -0.5f;
    private const float HighestReceiver = 3f;
    private const float Margin = 0.5f;
    private const float MinHalfExtent = 4f;
    private const float MaxHalfExtent = 24f;
    private const float MaxFocusDistance = 50f;
    private const float LevelFocusDistance = 8f;

    public static ShadowAim Of(Quaternion sunRotation, in Matrix4x4 cameraWorldToClip, int size)
    {
        Matrix4x4.Invert(cameraWorldToClip, out var clipToWorld);
        var turn = CameraMatrices.WorldToCamera(Vector3.Zero, sunRotation);
        var eye = Unproject(clipToWorld, 0f, 0f, -1f);
        var forward = Vector3.Normalize(Unproject(clipToWorld, 0f, 0f, 1f) - eye);
        var reach = (forward.Y < -0.0001f ? MathF.Min(-eye.Y / forward.Y, MaxFocusDistance) : LevelFocusDistance) + ReachPastFocus;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var x = (corner & 1) == 0 ? -1f : 1f;
            var y = (corner & 2) == 0 ? -1f : 1f;
            var near = Unproject(clipToWorld, x, y, -1f);
            var along = Vector3.Normalize(Unproject(clipToWorld, x, y, 1f) - near);
            foreach (var level in (ReadOnlySpan<float>)[LowestReceiver, HighestReceiver])
            {
                var seen = Vector3.Transform(near + (along * DistanceTo(level, near, along, reach)), turn);
                min = Vector3.Min(min, seen);
                max = Vector3.Max(max, seen);
            }
        }
        var halfExtent = Math.Clamp(MathF.Ceiling((MathF.Max(max.X - min.X, max.Y - min.Y) * 0.5f) + Margin), MinHalfExtent, MaxHalfExtent);
        var texel = 2f * halfExtent / size;
        var centre = (min + max) * 0.5f;
        centre.X = MathF.Round(centre.X / texel) * texel;
        centre.Y = MathF.Round(centre.Y / texel) * texel;
        centre.Z = MathF.Round(centre.Z / texel) * texel;
        centre.Z += SunDistance;
        var view = turn * Matrix4x4.CreateTranslation(-centre);
        var projection = CameraMatrices.Orthographic(halfExtent, 1f, 0f, SunDistance * 2f);
        var worldToShadow = view * projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        return new ShadowAim(view, projection, worldToShadow, texel);
    }

    /// <summary>How far along a view ray it meets the height <paramref name="level"/>, at most <paramref name="reach"/>.</summary>
    private static float DistanceTo(float level, Vector3 from, Vector3 along, float reach) =>
        along.Y < -0.0001f ? Math.Clamp((level - from.Y) / along.Y, 0f, reach) : reach;

    private static Vector3 Unproject(in Matrix4x4 clipToWorld, float x, float y, float z)
    {
        var p = Vector4.Transform(new Vector4(x, y, z, 1f), clipToWorld);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
