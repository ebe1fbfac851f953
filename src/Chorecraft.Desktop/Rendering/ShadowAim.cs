using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Where the sun's shadow map looks: a square of the world around the ground the main camera looks
/// at, moved in whole texels of the sun's view so standing shadow edges do not crawl as the camera moves.
/// </summary>
internal readonly record struct ShadowAim(Matrix4x4 View, Matrix4x4 Projection, Matrix4x4 WorldToShadow)
{
    public const float HalfExtent = 20f;
    private const float SunDistance = 50f;
    private const float MaxFocusDistance = 24f;

    /// <summary>World size of one texel of a map <paramref name="size"/> texels wide.</summary>
    public static float TexelWorldSize(int size) => 2f * HalfExtent / size;

    public static ShadowAim Of(Quaternion sunRotation, in Matrix4x4 cameraToWorld, int size)
    {
        var eye = cameraToWorld.Translation;
        // Camera eye space looks down −Z: the world forward is the third row, negated.
        var forward = -new Vector3(cameraToWorld.M31, cameraToWorld.M32, cameraToWorld.M33);
        var reach = forward.Y < -0.01f ? MathF.Min(eye.Y / -forward.Y, MaxFocusDistance) : MaxFocusDistance * 0.5f;
        var focus = eye + (forward * reach);
        var turn = CameraMatrices.WorldToCamera(Vector3.Zero, sunRotation);
        var centre = Vector3.Transform(focus, turn);
        var texel = TexelWorldSize(size);
        centre.X = MathF.Round(centre.X / texel) * texel;
        centre.Y = MathF.Round(centre.Y / texel) * texel;
        centre.Z += SunDistance;
        var view = turn * Matrix4x4.CreateTranslation(-centre);
        var projection = CameraMatrices.Orthographic(HalfExtent, 1f, 0f, SunDistance * 2f);
        var worldToShadow = view * projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        return new ShadowAim(view, projection, worldToShadow);
    }
}
