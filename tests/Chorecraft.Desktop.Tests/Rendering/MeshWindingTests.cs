using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>Meshes reach OpenGL counter-clockwise whichever way round they were built; the normals tell.</summary>
public sealed class MeshWindingTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_quad_is_turned_over_only_when_it_is_clockwise_from_the_front(bool clockwise, bool reversed)
    {
        // A quad facing −Z (towards a camera at the origin looking along +Z).
        Vector3[] corners = [new(-1, -1, 5), new(-1, 1, 5), new(1, 1, 5), new(1, -1, 5)];
        int[] indices = clockwise ? [0, 1, 2, 0, 2, 3] : [0, 2, 1, 0, 3, 2];
        var quad = new Mesh("quad", corners, [.. Enumerable.Repeat(-Vector3.UnitZ, 4)], new Vector2[4], indices);

        Assert.Equal(reversed, MeshWinding.NeedsReverse(quad));
    }
}
