/*
 * Lays out the garden's scenery: three copies of one planted bed and a picket fence on three
 * sides, open toward +X. Build places pickets and rails in a Dressing, adds three solid boxes
 * along the same fence lines, and then has the Dressing make the objects. The drawn fence and its
 * solids are separate entries that share the fence constants, so a change of course has to go
 * through those constants to keep them together.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.scenes.gameplay.levels;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>
/// The garden: three raised beds in plank frames, planted at the back and bare at the front edge where
/// the pots go, and a picket fence round the beds' far side. The fence is solid, the beds are not
/// (the crafter steps up to their edge with a pot).
/// </summary>
internal static class GardenDressing
{
    /// <summary>The beds' middles; a bed runs along Z.</summary>
    public static readonly Vector3[] Beds = [new(-4f, 0f, -5f), new(-4f, 0f, 0f), new(-4f, 0f, 5f)];

    /// <summary>
    /// Y is the nominal height: the soil's top is 0.02 below it, at 0.22, and the boards rise 0.04
    /// above it, to 0.28.
    /// </summary>
    public static readonly Vector3 BedSize = new(2f, 0.24f, 3.5f);

    private const float FenceX = -6.3f;
    private const float FenceEnd = 7.6f;
    /// <summary>
    /// Sets the pickets and the solid boxes alike; the rail heights in Build are fixed numbers and
    /// don't follow it.
    /// </summary>
    private const float FenceHeight = 0.85f;

    public static void Build(World world, GameObject parent)
    {
        var garden = new Dressing(world, "GardenDressing", WorldAreas.At(WorldAreas.Garden));
        // One mesh serves all three beds, so they carry the same plants.
        var bed = Bed(garden.Meshes);
        foreach (var at in Beds)
        {
            garden.Piece(bed, at);
        }
        var picket = Picket(garden.Meshes);
        // Steps of 0.5 from -7.6 give 31 pickets, the last at 7.4, as the run of 15.2 is no
        // multiple of 0.5.
        for (var z = -FenceEnd; z <= FenceEnd + 0.01f; z += 0.5f)
        {
            // A picket is modelled with its broad face along X, so this run along Z needs the
            // quarter turn.
            garden.Piece(picket, new Vector3(FenceX, 0f, z), 90f);
        }
        // Starts one step in from the long run's line and sets eight pickets on each end, from x
        // -5.8 to -2.3.
        for (var x = FenceX + 0.5f; x <= -2.2f; x += 0.5f)
        {
            garden.Piece(picket, new Vector3(x, 0f, -FenceEnd)).Piece(picket, new Vector3(x, 0f, FenceEnd));
        }
        var railLength = (2f * FenceEnd) + 0.1f;
        // From -6.3 to -2.2 plus 0.1 makes 4.2; centred half that length from FenceX, each end
        // rail spans x -6.3 to -2.1, past the beds' front edge at -3.
        var endLength = -2.2f - FenceX + 0.1f;
        var rail = garden.Meshes.Box(Vector3.One);
        // The rails sit 0.05 inside the picket line, on the side facing the beds.
        foreach (var y in (ReadOnlySpan<float>)[0.3f, 0.65f])
        {
            garden.Part(rail, Palette.Wood, new Vector3(FenceX + 0.05f, y, 0f), default, new Vector3(0.05f, 0.07f, railLength))
                .Part(rail, Palette.Wood, new Vector3(FenceX + (endLength * 0.5f), y, -FenceEnd + 0.05f), default, new Vector3(endLength, 0.07f, 0.05f))
                .Part(rail, Palette.Wood, new Vector3(FenceX + (endLength * 0.5f), y, FenceEnd - 0.05f), default, new Vector3(endLength, 0.07f, 0.05f));
        }
        // Positions are at ground level; Dressing raises each box by half its height when it
        // builds the collider.
        garden.Wall(new Vector3(FenceX, 0f, 0f), new Vector3(0.2f, FenceHeight, railLength))
            .Wall(new Vector3(FenceX + (endLength * 0.5f), 0f, -FenceEnd), new Vector3(endLength, FenceHeight, 0.2f))
            .Wall(new Vector3(FenceX + (endLength * 0.5f), 0f, FenceEnd), new Vector3(endLength, FenceHeight, 0.2f));
        garden.Build(parent);
    }

    /// <summary>A bed of soil in a frame of boards, cabbages and lettuce in two rows at its back (-X) half.</summary>
    private static Mesh Bed(MeshLibrary meshes) => meshes.Get("dressing garden bed", () =>
    {
        var half = BedSize * 0.5f;
        var board = 0.06f;
        // The soil is one board thickness smaller than the bed, so its sides end at 0.97, where
        // the inner faces of the boards begin.
        var parts = new PartsMesh()
            .Add(meshes.Box(new Vector3(BedSize.X - board, BedSize.Y - 0.02f, BedSize.Z - board)), Palette.Mud, new Vector3(0f, (BedSize.Y - 0.02f) * 0.5f, 0f))
            .Add(meshes.Box(new Vector3(board, BedSize.Y + 0.04f, BedSize.Z)), Palette.Plank, new Vector3(-half.X, (BedSize.Y + 0.04f) * 0.5f, 0f))
            .Add(meshes.Box(new Vector3(board, BedSize.Y + 0.04f, BedSize.Z)), Palette.Plank, new Vector3(half.X, (BedSize.Y + 0.04f) * 0.5f, 0f))
            .Add(meshes.Box(new Vector3(BedSize.X, BedSize.Y + 0.04f, board)), Palette.Wood, new Vector3(0f, (BedSize.Y + 0.04f) * 0.5f, -half.Z))
            .Add(meshes.Box(new Vector3(BedSize.X, BedSize.Y + 0.04f, board)), Palette.Wood, new Vector3(0f, (BedSize.Y + 0.04f) * 0.5f, half.Z));
        for (var row = 0; row < 2; row++)
        {
            for (var k = 0; k < 5; k++)
            {
                // Rows at x -0.7 and -0.25 keep to the back half. The second row is shifted 0.3
                // along Z, so its plants stand near the gaps of the first.
                var at = new Vector3(-0.7f + (row * 0.45f), BedSize.Y + 0.08f, -1.3f + (k * 0.65f) + (row * 0.3f));
                // Gives seeds 90 to 94 in the first row and 95 to 99 in the second, a different
                // one for each plant.
                var clump = FoliageMesh.Clump("cabbage", 0.17f, 4, (uint)(90 + k + (row * 5)));
                parts.Add(clump, row == 0 ? Palette.LeavesLight : Palette.GrassBlade, at, default, new Vector3(1f, 0.75f, 1f));
            }
        }
        return parts.Build("garden bed");
    });

    /// <summary>
    /// Stands on the ground at its origin; the board is 0.77 high and the pointed tip is added at
    /// that height.
    /// </summary>
    private static Mesh Picket(MeshLibrary meshes) => meshes.Get("dressing picket", () => new PartsMesh()
        .Add(meshes.Box(new Vector3(0.09f, FenceHeight - 0.08f, 0.04f)), Palette.Plank, new Vector3(0f, (FenceHeight - 0.08f) * 0.5f, 0f))
        .Add(meshes.Cone(0.065f, 0.1f, 4), Palette.Plank, new Vector3(0f, FenceHeight - 0.08f, 0f), new Vector3(0f, 45f, 0f), new Vector3(1f, 1f, 0.45f))
        .Build("picket"));
}
