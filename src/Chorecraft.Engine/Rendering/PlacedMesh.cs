using System.Numerics;

namespace Chorecraft.Engine.Rendering;

/// <summary>
/// A mesh seen through a matrix: positions moved by it, normals by its inverse transpose so that
/// they follow rotation and uneven scale. Whatever copies a mesh into another (a mesh builder, a
/// batch on its way to the GPU) places its vertices through this one piece.
/// </summary>
public readonly struct PlacedMesh
{
    private readonly Matrix4x4 _transform;
    private readonly Matrix4x4 _normalMatrix;

    public PlacedMesh(Mesh mesh, Matrix4x4 transform)
    {
        Mesh = mesh;
        _transform = transform;
        Matrix4x4.Invert(transform, out var inverse);
        _normalMatrix = Matrix4x4.Transpose(inverse);
    }

    public Mesh Mesh { get; }

    public int VertexCount => Mesh.Vertices.Length;

    public Vector3 Position(int vertex) => Vector3.Transform(Mesh.Vertices[vertex], _transform);

    /// <summary>The placed normal, not normalised: each caller keeps its own rule for a zero one.</summary>
    public Vector3 Normal(int vertex) => Vector3.TransformNormal(Mesh.Normals[vertex], _normalMatrix);
}
