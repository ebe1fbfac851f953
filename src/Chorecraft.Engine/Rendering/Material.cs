using System.Numerics;

namespace Chorecraft.Engine.Rendering;

/// <summary>How a surface looks: colour, optional texture, transparency and a bag of named shader values.</summary>
public sealed class Material
{
    /// <summary>The lit surface shader every material uses unless it names another.</summary>
    public const string StandardShader = "Standard";

    /// <summary>Water: reads "_ReflectionTex", "_ProjMatrix", "_Alpha", "_ReflectionIntensity", "_ShoreLineIntensity"; variant by <see cref="ShaderLod"/>.</summary>
    public const string WaterShader = "Water";

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Matrix4x4> _matrices = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture> _textures = new(StringComparer.Ordinal);

    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }

    public Color Color { get; set; }

    public Texture? MainTexture { get; set; }

    /// <summary>Drawn after opaque surfaces, blended by alpha.</summary>
    public bool Transparent { get; set; }

    /// <summary>Lit by the scene's lights; unlit surfaces show their colour as it is.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>Shader level of detail: the renderer may draw a simpler form below a threshold.</summary>
    public int ShaderLod { get; set; } = 600;

    /// <summary>Which surface shader draws it: <see cref="StandardShader"/> or <see cref="WaterShader"/>.</summary>
    public string Shader { get; set; } = StandardShader;

    /// <summary>Both faces drawn (leaves, flat cards, water seen from below).</summary>
    public bool DoubleSided { get; set; }

    public Material Copy(string? name = null)
    {
        var copy = new Material(name ?? Name, Color)
        {
            MainTexture = MainTexture, Transparent = Transparent, Lit = Lit, ShaderLod = ShaderLod, Shader = Shader, DoubleSided = DoubleSided,
        };
        foreach (var (k, v) in _floats)
        {
            copy._floats[k] = v;
        }
        foreach (var (k, v) in _colors)
        {
            copy._colors[k] = v;
        }
        foreach (var (k, v) in _textures)
        {
            copy._textures[k] = v;
        }
        foreach (var (k, v) in _matrices)
        {
            copy._matrices[k] = v;
        }
        return copy;
    }

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var v) ? v : fallback;

    public bool HasProperty(string name) =>
        _floats.ContainsKey(name) || _colors.ContainsKey(name) || _textures.ContainsKey(name) || _matrices.ContainsKey(name);

    /// <summary>A 4 × 4 value, in the row-vector convention of <see cref="Camera"/>.</summary>
    public void SetMatrix(string name, Matrix4x4 value) => _matrices[name] = value;

    public Matrix4x4 GetMatrix(string name) => _matrices.TryGetValue(name, out var v) ? v : Matrix4x4.Identity;

    public void SetColor(string name, Color value) => _colors[name] = value;

    public Color GetColor(string name, Color fallback) => _colors.TryGetValue(name, out var v) ? v : fallback;

    public void SetTexture(string name, Texture? value)
    {
        if (value is null)
        {
            _textures.Remove(name);
        }
        else
        {
            _textures[name] = value;
        }
    }

    public Texture? GetTexture(string name) => _textures.TryGetValue(name, out var v) ? v : null;
}
