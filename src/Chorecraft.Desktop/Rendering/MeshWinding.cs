using System.Numerics;
using EngineMesh = Chorecraft.Engine.Rendering.Mesh;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Which way a mesh's triangles turn. OpenGL keeps counter-clockwise faces; the engine's meshes are
/// clockwise seen from the front (left-handed world), so they are turned over on upload. A mesh
/// built the other way round is recognised by its normals and kept as it is.
/// </summary>
internal static class MeshWinding
{
    /// <summary>True when the triangles must be reversed for OpenGL.</summary>
    public static bool NeedsReverse(EngineMesh mesh)
    {
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var i = mesh.Indices;
        var agreement = 0f;
        for (var t = 0; t + 2 < i.Length; t += 3)
        {
            var a = i[t];
            var b = i[t + 1];
            var c = i[t + 2];
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            agreement += Vector3.Dot(face, n[a] + n[b] + n[c]);
        }
        return agreement >= 0f;
    }
}
