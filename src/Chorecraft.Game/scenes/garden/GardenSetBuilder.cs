/*
 * Sets up the garden's camera, sunlight and fixed scenery, then three loose objects for the player
 * to drag. The scenery hangs under one GardenSet object, while the loose objects have no parent
 * and go through Draggable, which adds the collider and the DragScript. TableTop is shared with
 * GardenFlowersBuilder, which stands its vase there, so the table is placed from it too.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.effects.dragging;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.scenes.garden;

/// <summary>The garden's ground, table, camera and light, and the things moved with <see cref="DragScript"/>.</summary>
internal static class GardenSetBuilder
{
    public static readonly Vector3 TableTop = new(1.5f, 0.9f, 2f);

    public static void Build(World world)
    {
        var camera = world.CreateObject("Main Camera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 50f;
        camera.Transform.Position = new Vector3(0f, 3.2f, -5.5f);
        camera.Transform.LookAt(new Vector3(0f, 0.6f, 1.5f));
        var sun = world.CreateObject("Sun").AddComponent<Light>();
        sun.Color = Color.FromHex(0xFFF1D8);
        sun.Transform.Forward = new Vector3(0.35f, -0.8f, 0.5f);

        var set = world.CreateObject("GardenSet");
        var lawn = Blocks.Box(world, "Lawn", set, new Vector3(0f, -0.1f, 3f), new Vector3(16f, 0.2f, 14f), Palette.Grass);
        lawn.AddComponent<BoxCollider>();
        // The position is the box's centre, so half the 0.1 thickness is taken off: centre at
        // 0.85, upper face at 0.9.
        Blocks.Box(world, "TableTop", set, TableTop - new Vector3(0f, 0.05f, 0f), new Vector3(1.6f, 0.1f, 1f), Palette.Wood);
        foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-0.7f, -0.4f), (0.7f, -0.4f), (-0.7f, 0.4f), (0.7f, 0.4f)])
        {
            // Only X and Z follow TableTop. A leg centred at 0.42 and 0.85 high ends at 0.845,
            // inside the board that begins at 0.8, so raising TableTop by more than 0.045 opens a
            // gap.
            Blocks.Box(world, "TableLeg", set, new Vector3(TableTop.X + dx, 0.42f, TableTop.Z + dz), new Vector3(0.08f, 0.85f, 0.08f), Palette.WoodDark);
        }
        Blocks.Box(world, "Hedge", set, new Vector3(0f, 0.6f, 7f), new Vector3(14f, 1.2f, 0.8f), Palette.Leaves);

        Draggable(world, "WateringCan", new Vector3(-2.8f, 0.25f, 3f), new Vector3(0.5f, 0.5f, 0.3f), Palette.Paint, MeshLibrary(world).Box(Vector3.One));
        Draggable(world, "Ball", new Vector3(-0.4f, 0.25f, 3.5f), Vector3.One * 0.5f, Palette.Apple, MeshLibrary(world).Sphere(0.5f, 8, 14));
        Draggable(world, "Crate", new Vector3(3.2f, 0.3f, 0.5f), Vector3.One * 0.6f, Palette.Plank, MeshLibrary(world).Box(Vector3.One));
    }

    private static content.meshes.MeshLibrary MeshLibrary(World world) => content.meshes.MeshLibrary.Of(world);

    /// <summary>
    /// Callers pass half the object's height as Y to rest it on the lawn's surface at 0, such as
    /// 0.3 for the 0.6 crate.
    /// </summary>
    private static void Draggable(World world, string name, Vector3 at, Vector3 size, Color color, Mesh mesh)
    {
        var go = Blocks.Shape(world, name, null, at, size, mesh, color);
        go.AddComponent<BoxCollider>();
        go.AddComponent<DragScript>();
    }
}
