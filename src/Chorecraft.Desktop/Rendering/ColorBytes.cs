/*
 * Scales engine colour channels to rounded, clamped bytes for raylib, or to unclamped vectors
 * without alpha for shaders.
 */
using EngineColor = Chorecraft.Engine.Rendering.Color;
using RaylibColor = Raylib_cs.Color;

namespace Chorecraft.Desktop.Rendering;

/// <summary>Engine colours (floats 0–1) as raylib's bytes and as shader vectors.</summary>
internal static class ColorBytes
{
    public static RaylibColor From(EngineColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static System.Numerics.Vector3 Rgb(EngineColor c, float scale = 1f) => new(c.R * scale, c.G * scale, c.B * scale);

    /// <summary>
    /// Clamping keeps the cast from wrapping: 1.2 becomes 306, then 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
