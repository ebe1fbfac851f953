using System.Numerics;
using Raylib_cs;

namespace Chorecraft.Desktop.Rendering;

/// <summary>One compiled variant of the standard surface (<c>surface.frag</c> with its <see cref="SurfaceFeatures"/>).</summary>
internal sealed unsafe class SurfaceVariant : LitProgram
{
    private readonly int _glow;
    private readonly int _worldToShadow;
    private readonly int _shadowTexel;
    private readonly int _shadowDepthScale;
    private Vector4 _glowValue;

    public SurfaceVariant(SurfaceFeatures features)
        : base("surface.vert", "surface.frag", features.Defines())
    {
        Features = features;
        _glow = Location("uGlow");
        _worldToShadow = Location("uWorldToShadow");
        _shadowTexel = Location("uShadowTexel");
        _shadowDepthScale = Location("uShadowDepthScale");
        if (features.HasFlag(SurfaceFeatures.Shadowed))
        {
            Shader.Locs[(int)ShaderLocationIndex.MapOcclusion] = Location("uShadowMap");
        }
    }

    public SurfaceFeatures Features { get; }

    /// <summary>The camera pass whose lighting this variant holds.</summary>
    public int Pass { get; private set; } = -1;

    /// <summary>Takes the lighting (and, when it reads one, the shadow map) of camera pass <paramref name="pass"/>.</summary>
    public void Prepare(int pass, SceneLighting? lighting, ShadowMap? shadow)
    {
        Pass = pass;
        if (lighting is not null)
        {
            SetLighting(lighting);
        }
        if (shadow is not null && Features.HasFlag(SurfaceFeatures.Shadowed))
        {
            Material.Maps[(int)MaterialMapIndex.Occlusion].Texture = shadow.Texture;
            SetMatrix(_worldToShadow, shadow.WorldToShadow);
            Set(_shadowTexel, shadow.TexelSize);
            Set(_shadowDepthScale, 0.5f / ShadowAim.SunDistance);
        }
    }

    /// <summary>The draw's own glow; unchanged values cost nothing.</summary>
    public void SetGlow(Vector4 glow)
    {
        if (glow != _glowValue)
        {
            Set(_glow, glow);
            _glowValue = glow;
        }
    }
}
