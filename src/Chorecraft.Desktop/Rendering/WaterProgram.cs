using System.Numerics;
using Chorecraft.Engine.Rendering;
using Raylib_cs;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// The water surface. Its variant follows the material's shader level of detail: 250 reflection
/// with transparency, 200 reflection, 150 transparency, 100 neither. The reflection texture is
/// projected with "_ProjMatrix"; "_ReflectionIntensity" mixes it in, "_ShoreLineIntensity" widens
/// the pale band along the edges, "_Alpha" is the opacity of the transparent variants.
/// </summary>
internal sealed unsafe class WaterProgram : LitProgram
{
    private readonly int _reflect;
    private readonly int _alpha;
    private readonly int _reflectionIntensity;
    private readonly int _shoreLineIntensity;
    private readonly int _projMatrix;
    private readonly int _objectScale;

    public WaterProgram()
        : base("water.vert", "water.frag")
    {
        _reflect = Location("uReflect");
        _alpha = Location("uAlpha");
        _reflectionIntensity = Location("uReflectionIntensity");
        _shoreLineIntensity = Location("uShoreLineIntensity");
        _projMatrix = Location("uProjMatrix");
        _objectScale = Location("uObjectScale");
        Shader.Locs[(int)ShaderLocationIndex.MapSpecular] = Location("texture1");
    }

    public static bool Reflects(Engine.Rendering.Material m) => m.ShaderLod >= 200 && m.GetTexture("_ReflectionTex") is not null && m.HasProperty("_ProjMatrix");

    public static bool IsTransparent(Engine.Rendering.Material m) => m.ShaderLod is >= 150 and < 200 || m.ShaderLod >= 250 || m.Transparent;

    /// <summary>Sets the material's water values for the next draw; without a <paramref name="reflection"/> picture it reflects nothing.</summary>
    public void Prepare(Engine.Rendering.Material material, Texture2D? reflection, Vector3 objectScale)
    {
        var reflects = reflection is not null && Reflects(material);
        Set(_reflect, reflects ? 1 : 0);
        Set(_alpha, IsTransparent(material) ? Math.Clamp(material.GetFloat("_Alpha", 1f), 0f, 1f) : 1f);
        Set(_reflectionIntensity, material.GetFloat("_ReflectionIntensity", 0.5f));
        Set(_shoreLineIntensity, material.GetFloat("_ShoreLineIntensity", 0f));
        SetMatrix(_projMatrix, material.GetMatrix("_ProjMatrix"));
        Set(_objectScale, objectScale);
        Material.Maps[(int)MaterialMapIndex.Specular].Texture = reflects ? reflection!.Value : default;
    }
}
