using System.Numerics;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// Puts coloured shapes together into one mesh with vertex colours, so that a work object is one
/// renderer: hiding "its mesh" hides all of it, and it draws in one call with a white material.
/// </summary>
internal sealed class PartsMesh
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];

    public PartsMesh Add(Mesh shape, Color color, Vector3 position, Vector3 eulerDegrees = default, Vector3? scale = null)
    {
        var transform = Matrix4x4.CreateScale(scale ?? Vector3.One) *
                        Matrix4x4.CreateFromQuaternion(MathUtil.Euler(eulerDegrees)) *
                        Matrix4x4.CreateTranslation(position);
        var placed = new PlacedMesh(shape, transform);
        var offset = _vertices.Count;
        for (var i = 0; i < placed.VertexCount; i++)
        {
            _vertices.Add(placed.Position(i));
            _normals.Add(Vector3.Normalize(placed.Normal(i)));
            _uvs.Add(shape.Uvs[i]);
            _colors.Add(shape.Colors?[i] is { } own ? own : color);
        }
        foreach (var index in shape.Indices)
        {
            _indices.Add(offset + index);
        }
        return this;
    }

    public Mesh Build(string name) => new(name, [.. _vertices], [.. _normals], [.. _uvs], [.. _indices], [.. _colors]);
}
