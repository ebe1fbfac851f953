using System.Numerics;
using Raylib_cs;
using RaylibMaterial = Raylib_cs.Material;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// The standard surface: texture × colour × vertex colour, lit or unlit, one- or two-sided, in the
/// sun's shadow or not, with an optional glow. Each combination is a variant of its own, so the
/// shader never branches on a uniform; every draw picks its variant from its mode and its surface.
/// A variant is compiled when first drawn with (a few milliseconds; a scene uses a handful of the
/// ten), and takes a camera pass's lighting when first drawn with in that pass.
/// </summary>
internal sealed class SurfaceProgram
{
    private readonly SurfaceVariant?[] _variants = new SurfaceVariant?[(int)SurfaceFeatures.All + 1];
    private readonly uint _plainTexture = Rlgl.GetTextureIdDefault();
    private SceneLighting? _lighting;
    private ShadowMap? _shadow;
    private bool _shadowOn;
    private int _pass;
    private bool _lit;
    private bool _twoSided;
    private SurfaceVariant _current;

    public SurfaceProgram() => _current = Variant(SurfaceFeatures.None);

    /// <summary>The raylib material of the variant that the last <see cref="SetSurface"/> chose.</summary>
    public RaylibMaterial Material => _current.Material;

    /// <summary>The lighting of the camera pass that starts; the variants take it when they are drawn with.</summary>
    public void SetLighting(SceneLighting lighting)
    {
        _lighting = lighting;
        _pass++;
    }

    /// <summary>The sun's shadow map for the next draws, or none.</summary>
    public void SetShadow(ShadowMap shadow, bool on)
    {
        _shadow = shadow;
        _shadowOn = on;
        _pass++;
    }

    /// <summary>Shading of the next draws.</summary>
    public void SetMode(bool lit, bool twoSided)
    {
        _lit = lit;
        _twoSided = twoSided;
    }

    /// <summary>Colour, texture and glow of the next draw; a plain white texture needs no sampling.</summary>
    public void SetSurface(Color color, Texture2D texture, Vector4 glow = default)
    {
        var variant = Variant(SurfaceFeaturesExtensions.Of(_lit, _twoSided, _shadowOn, texture.Id != _plainTexture));
        if (variant.Pass != _pass)
        {
            variant.Prepare(_pass, _lighting, _shadowOn ? _shadow : null);
        }
        variant.SetSurface(color, texture);
        variant.SetGlow(glow);
        _current = variant;
    }

    public void Unload()
    {
        foreach (var variant in _variants)
        {
            variant?.Unload();
        }
    }

    /// <summary>Compiles a variant ahead of its first draw (at a scene's load), so that play compiles nothing.</summary>
    public void Prepare(SurfaceFeatures features) => Variant(features);

    private SurfaceVariant Variant(SurfaceFeatures features) => _variants[(int)features] ??= new SurfaceVariant(features);
}
