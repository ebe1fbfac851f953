/*
 * Furnishes the building site with scenery made from simple boxes, cylinders and spheres. Build
 * gathers the pieces in a Dressing, at offsets from the area's centre, and the Dressing then turns
 * them into one mesh object plus a collider for the scaffold. The three mesh methods each model
 * one prop around its own origin with its foot at height 0, and hand it to the mesh library under
 * a key, so a new shape needs a key of its own.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;
using Chorecraft.Game.scenes.gameplay.levels;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>
/// The building site: a scaffold behind the wall going up, a heap of sand with a stack of planks at the
/// far side, and the site's striped sign. Only the scaffold is solid, and it stands behind the wall,
/// away from where the bricks are laid.
/// </summary>
internal static class BuildingSiteDressing
{
    private static readonly Vector3 Scaffold = new(7.5f, 0f, 0f);
    /// <summary>
    /// Sizes both the drawn scaffold and its solid box, so the two change together.
    /// </summary>
    private static readonly Vector3 ScaffoldSize = new(1.1f, 2.6f, 8.4f);
    /// <summary>
    /// Foot of the heap; the second mound and the half-buried board are offset from it and move
    /// along with it.
    /// </summary>
    private static readonly Vector3 Sand = new(3.6f, 0f, 6.3f);
    private static readonly Vector3 Planks = new(0.6f, 0f, 6.9f);
    private static readonly Vector3 Sign = new(-2.4f, 0f, 7.4f);

    private static readonly Color Sandy = Color.FromHex(0xC9A56C);

    public static void Build(World world, GameObject parent)
    {
        var site = new Dressing(world, "BuildingSiteDressing", WorldAreas.At(WorldAreas.BuildingSite));
        // The spheres have radius 0.5, so their scale is their size: the large mound is 2.6 wide
        // and 1.1 high, and with its middle at 0.1 it tops out at 0.65, the rest being below
        // ground.
        site.Piece(ScaffoldMesh(site.Meshes), Scaffold).Wall(Scaffold, ScaffoldSize)
            .Part(site.Meshes.Sphere(0.5f, 6, 12), Sandy, Sand + new Vector3(0f, 0.1f, 0f), default, new Vector3(2.6f, 1.1f, 2.2f))
            .Part(site.Meshes.Sphere(0.5f, 5, 10), Sandy, Sand + new Vector3(1.1f, 0.05f, 0.5f), default, new Vector3(1.2f, 0.6f, 1.1f))
            .Part(site.Meshes.Box(new Vector3(0.08f, 0.02f, 0.9f)), Palette.WoodDark, Sand + new Vector3(-0.4f, 0.62f, -0.3f), new Vector3(35f, 20f, 0f))
            .Piece(PlankStack(site.Meshes), Planks, 90f)
            .Piece(SignMesh(site.Meshes), Sign);
        // Comes last, because the mesh and the colliders are made from what has been gathered up
        // to this call.
        site.Build(parent);
    }

    /// <summary>Two rows of poles along Z, braced, with plank decks at two heights and a ladder up.</summary>
    private static Mesh ScaffoldMesh(MeshLibrary meshes) => meshes.Get("dressing scaffold", () =>
    {
        var parts = new PartsMesh();
        var half = ScaffoldSize * 0.5f;
        var pole = meshes.Cylinder(0.045f, ScaffoldSize.Y, 6);
        // A unit cube, so the scale given with each bar is its size.
        var bar = meshes.Box(Vector3.One);
        // Half the length is 4.2, so rows stand at z -4.1, -1.37, 1.37 and 4.1. The limit lies 0.1
        // past the last row, which keeps rounding in the running sum from dropping it.
        for (var z = -half.Z + 0.1f; z <= half.Z; z += (ScaffoldSize.Z - 0.2f) / 3f)
        {
            foreach (var x in (ReadOnlySpan<float>)[-half.X + 0.05f, half.X - 0.05f])
            {
                parts.Add(pole, Palette.SteelDark, new Vector3(x, half.Y, z));
            }
            // The bar's top is at 1.225, exactly the underside of the lower deck.
            parts.Add(bar, Palette.Steel, new Vector3(0f, 1.2f, z), default, new Vector3(ScaffoldSize.X, 0.05f, 0.05f));
        }
        foreach (var y in (ReadOnlySpan<float>)[1.25f, 2.45f])
        {
            // Planks 0.28 wide at a spacing of 0.3 leave gaps of 0.02, and the deck's edge at 0.44
            // stays inside the poles.
            for (var k = 0; k < 3; k++)
            {
                parts.Add(bar, k == 1 ? Palette.Wood : Palette.Plank, new Vector3(-0.3f + (k * 0.3f), y, 0f), default, new Vector3(0.28f, 0.05f, ScaffoldSize.Z - 0.2f));
            }
            // The handrail runs along the +X side only, leaving the ladder's side open.
            parts.Add(bar, Palette.Steel, new Vector3(half.X - 0.05f, y + 0.5f, 0f), default, new Vector3(0.04f, 0.04f, ScaffoldSize.Z - 0.2f));
        }
        foreach (var z in (ReadOnlySpan<float>)[-2.8f, 2.8f])
        {
            // The tilt changes sign with z, so the two braces mirror each other in the end bays.
            parts.Add(bar, Palette.Steel, new Vector3(half.X - 0.05f, 1.2f, z), new Vector3(z > 0 ? 33f : -33f, 0f, 0f), new Vector3(0.04f, 0.04f, 2.9f));
        }
        // Eight rungs from 0.2 to 2.3 high. The ladder's x of -0.6 puts it just outside the
        // scaffold's footprint, which ends at -0.55.
        for (var k = 0; k < 8; k++)
        {
            parts.Add(bar, Palette.WoodDark, new Vector3(-half.X - 0.05f, 0.2f + (k * 0.3f), -half.Z + 1f), default, new Vector3(0.05f, 0.04f, 0.45f));
        }
        foreach (var z in (ReadOnlySpan<float>)[-half.Z + 0.8f, -half.Z + 1.2f])
        {
            parts.Add(bar, Palette.WoodDark, new Vector3(-half.X - 0.05f, 1.3f, z), default, new Vector3(0.05f, 2.6f, 0.05f));
        }
        return parts.Build("scaffold");
    });

    /// <summary>Planks stacked crosswise on bearers, ready for the build.</summary>
    private static Mesh PlankStack(MeshLibrary meshes) => meshes.Get("dressing plank stack", () =>
    {
        var parts = new PartsMesh();
        var plank = meshes.Box(new Vector3(0.28f, 0.08f, 2.4f));
        foreach (var z in (ReadOnlySpan<float>)[-0.9f, 0.9f])
        {
            parts.Add(meshes.Box(new Vector3(1.4f, 0.12f, 0.14f)), Palette.WoodDark, new Vector3(0f, 0.06f, z));
        }
        // Layers of 4, 3 and 2 planks; each starts half a spacing further in, so the stack stays
        // centred: x runs from -0.45 to 0.45, then -0.3 to 0.3, then -0.15 to 0.15.
        for (var layer = 0; layer < 3; layer++)
        {
            for (var k = 0; k < 4 - layer; k++)
            {
                // The first layer's middle at 0.16 sets its underside on the bearers' top at 0.12.
                // The small turns, from -1.5 to 3 degrees, keep the stack from looking
                // machine-made.
                parts.Add(plank, (k + layer) % 2 == 0 ? Palette.Plank : Palette.Wood, new Vector3(-0.45f + (k * 0.3f) + (layer * 0.15f), 0.16f + (layer * 0.08f), 0f), new Vector3(0f, (k - 1) * 1.5f, 0f));
            }
        }
        return parts.Build("plank stack");
    });

    /// <summary>A board on two posts, white with red stripes, facing the yard side (-Z) where the camera sees it.</summary>
    private static Mesh SignMesh(MeshLibrary meshes) => meshes.Get("dressing site sign", () =>
    {
        var parts = new PartsMesh();
        foreach (var x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
        {
            parts.Add(meshes.Box(new Vector3(0.09f, 1.5f, 0.09f)), Palette.WoodDark, new Vector3(x, 0.75f, 0.04f));
        }
        parts.Add(meshes.Box(new Vector3(1.7f, 0.55f, 0.05f)), Palette.Cup, new Vector3(0f, 1.2f, 0f));
        for (var k = 0; k < 4; k++)
        {
            // Set at z -0.035, the stripes touch the board's front face at -0.025 without sharing
            // its plane, which would flicker.
            parts.Add(meshes.Box(new Vector3(0.16f, 0.62f, 0.02f)), Palette.ToolRed, new Vector3(-0.6f + (k * 0.4f), 1.2f, -0.035f), new Vector3(0f, 0f, 35f));
        }
        parts.Add(meshes.Box(new Vector3(1.8f, 0.06f, 0.08f)), Palette.ToolYellow, new Vector3(0f, 1.5f, 0f))
            .Add(meshes.Box(new Vector3(1.8f, 0.06f, 0.08f)), Palette.ToolYellow, new Vector3(0f, 0.9f, 0f));
        return parts.Build("site sign");
    });
}
