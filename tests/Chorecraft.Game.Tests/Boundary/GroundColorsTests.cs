/*
 * Checks that the ground colours draw a dirt path from the yard to each area and leave grass
 * between the paths, and that the terrain mesh takes over those colours. GroundColors is sampled
 * at chosen points and Brown tells dirt from grass.
 */
using System.Numerics;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.Tests.Boundary;

/// <summary>Dirt paths run from the yard to every site; grass lies between them.</summary>
public sealed class GroundColorsTests
{
    [Fact]
    public void Halfway_from_the_yard_to_every_site_is_path_and_between_two_paths_is_grass()
    {
        foreach (var area in WorldAreas.All)
        {
            // The paths start at the world origin, so half of an area's centre is the midpoint of
            // its path, where the distance to the path is 0.
            var halfway = area.Center * 0.5f;
            Assert.Equal(0f, GroundColors.PathDistance(halfway), 3);
            Assert.True(Brown(GroundColors.At(halfway.X, halfway.Y)), area.Name);
        }
        // The sum of the two centres points in between them. Normalizing it and scaling by 20
        // gives a point 20 units from the origin in that direction.
        var between = Vector2.Normalize(WorldAreas.ForestEdge.Center + WorldAreas.Quarry.Center) * 20f;
        Assert.True(GroundColors.PathDistance(between) > GroundColors.PathHalfWidth + 2f);
        Assert.False(Brown(GroundColors.At(between.X, between.Y)));
    }

    [Fact]
    public void The_terrain_mesh_carries_one_ground_colour_per_vertex()
    {
        var mesh = TerrainMesh.Build("t", new Vector2(20f, 20f), 4, (_, _) => 0f, GroundColors.At);
        Assert.NotNull(mesh.Colors);
        Assert.Equal(mesh.Vertices.Length, mesh.Colors!.Length);
        // The ground plane is X and Z, so the vertex's Z is passed as the second coordinate. One
        // sample vertex shows that colours and vertices share an index.
        Assert.Equal(GroundColors.At(mesh.Vertices[7].X, mesh.Vertices[7].Z), mesh.Colors[7]);
    }

    // Path dirt has more red than green; the grass shades have more green.
    private static bool Brown(Engine.Rendering.Color c) => c.R > c.G;
}
