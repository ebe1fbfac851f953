using System.Numerics;
using Raylib_cs;
using RaylibMaterial = Raylib_cs.Material;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// A compiled GLSL program with a raylib material that draws with it. Uniform locations are looked
/// up once; setters take no allocations.
/// </summary>
internal unsafe class ShaderProgram
{
    /// <param name="vertexFile">The vertex shader's source file.</param>
    /// <param name="fragmentFile">The fragment shader's source file.</param>
    /// <param name="defines"><c>#define</c> lines that pick the variant of both sources.</param>
    protected ShaderProgram(string vertexFile, string fragmentFile, string defines = "")
    {
        Shader = Raylib.LoadShaderFromMemory(ShaderSource.Load(vertexFile, defines), ShaderSource.Load(fragmentFile, defines));
        if (!Raylib.IsShaderValid(Shader) || Shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"shaders {vertexFile} + {fragmentFile} did not compile (see the log above)");
        }
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
    }

    public Shader Shader { get; }

    /// <summary>The raylib material: its diffuse map carries colour and texture of each draw.</summary>
    public RaylibMaterial Material;

    public int Location(string uniform) => Raylib.GetShaderLocation(Shader, uniform);

    public void Set(int location, int value)
    {
        if (location >= 0)
        {
            Raylib.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Int);
        }
    }

    public void Set(int location, float value)
    {
        if (location >= 0)
        {
            Raylib.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Float);
        }
    }

    public void Set(int location, Vector2 value)
    {
        if (location >= 0)
        {
            Raylib.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Vec2);
        }
    }

    public void Set(int location, Vector3 value)
    {
        if (location >= 0)
        {
            Raylib.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Vec3);
        }
    }

    public void Set(int location, Vector4 value)
    {
        if (location >= 0)
        {
            Raylib.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Vec4);
        }
    }

    public void Set(int location, ReadOnlySpan<Vector4> values)
    {
        if (location >= 0 && values.Length > 0)
        {
            fixed (Vector4* p = values)
            {
                Raylib.SetShaderValueV(Shader, location, p, ShaderUniformDataType.Vec4, values.Length);
            }
        }
    }

    public void Set(int location, ReadOnlySpan<Vector3> values)
    {
        if (location >= 0 && values.Length > 0)
        {
            fixed (Vector3* p = values)
            {
                Raylib.SetShaderValueV(Shader, location, p, ShaderUniformDataType.Vec3, values.Length);
            }
        }
    }

    /// <summary>Sets a matrix given in the engine's convention.</summary>
    public void SetMatrix(int location, in Matrix4x4 engineMatrix)
    {
        if (location >= 0)
        {
            Raylib.SetShaderValueMatrix(Shader, location, GlMatrix.ToRaylib(engineMatrix));
        }
    }

    /// <summary>Colour and texture of the next draw.</summary>
    public void SetSurface(Color color, Texture2D texture)
    {
        Material.Maps[(int)MaterialMapIndex.Diffuse].Color = color;
        Material.Maps[(int)MaterialMapIndex.Diffuse].Texture = texture;
    }

    public void Unload()
    {
        // The material's maps are freed with it; the shader separately (raylib's unload frees the default maps only).
        Raylib.UnloadShader(Shader);
        Raylib.MemFree(Material.Maps);
    }
}
