namespace Chorecraft.Desktop.Rendering;

/// <summary>What one compiled variant of the standard surface does; each flag is a <c>#define</c> of <c>surface.frag</c>.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,

    /// <summary>Sun, ambient and point lights; without it the surface shows its own colour.</summary>
    Lit = 1,

    /// <summary>Back faces are lit as seen from the camera (lit variants only).</summary>
    TwoSided = 2,

    /// <summary>Reads the sun's shadow map (lit variants only).</summary>
    Shadowed = 4,

    /// <summary>Samples the draw's texture; without it the texture is taken as plain white.</summary>
    Textured = 8,

    All = Lit | TwoSided | Shadowed | Textured,
}

internal static class SurfaceFeaturesExtensions
{
    /// <summary>The features a draw needs; an unlit surface has no sides or shadow to care about.</summary>
    public static SurfaceFeatures Of(bool lit, bool twoSided, bool shadowed, bool textured)
    {
        var features = textured ? SurfaceFeatures.Textured : SurfaceFeatures.None;
        if (lit)
        {
            features |= SurfaceFeatures.Lit | (twoSided ? SurfaceFeatures.TwoSided : 0) | (shadowed ? SurfaceFeatures.Shadowed : 0);
        }
        return features;
    }

    public static string Defines(this SurfaceFeatures features) =>
        (features.HasFlag(SurfaceFeatures.Lit) ? "#define LIT\n" : "")
        + (features.HasFlag(SurfaceFeatures.TwoSided) ? "#define TWO_SIDED\n" : "")
        + (features.HasFlag(SurfaceFeatures.Shadowed) ? "#define SHADOWED\n" : "")
        + (features.HasFlag(SurfaceFeatures.Textured) ? "#define TEXTURED\n" : "");
}
