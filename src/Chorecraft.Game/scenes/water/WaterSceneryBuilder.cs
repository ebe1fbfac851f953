/*
 * Lays out the pond scene in thin stacked layers, then sets trees, a house and a balloon around
 * and above it as things to reflect. The pond's centre and size are shared, so shore, bed and
 * water keep matching outlines. Build returns the water's mirror component, so the caller can work
 * with the reflection.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.effects;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.scenes.water;

/// <summary>
/// The water scene's world: a meadow with a pond in the middle, a sandy shore and a dark bed under
/// the water, trees and a house on the far shore and a pink balloon over the pond, all things the water mirrors.
/// </summary>
internal static class WaterSceneryBuilder
{
    public static readonly Vector3 PondCentre = new(0f, 0.06f, 0f);
    public static readonly Vector2 PondSize = new(18f, 13f);
    public static readonly Vector3 BalloonSpot = new(1.5f, 2.2f, 4f);

    /// <summary>A colour nothing else in the scene has, so that its mirror image is easy to tell.</summary>
    public static readonly Color BalloonPink = Color.FromHex(0xE020C8);

    public static MirrorReflection Build(World world)
    {
        var root = world.CreateObject("Scenery");
        // The layers are stacked by height to keep their faces apart: the meadow's top is at 0,
        // the shore's at 0.01, the bed's at 0.02 and the water lies at 0.06. Keep this order when
        // changing any of them.
        Blocks.Box(world, "Meadow", root, new Vector3(0f, -0.1f, 0f), new Vector3(160f, 0.2f, 160f), Palette.Grass);
        Blocks.Cylinder(world, "Shore", root, new Vector3(0f, 0.005f, 0f), new Vector3(PondSize.X + 3f, 0.01f, PondSize.Y + 3f), Palette.Path);
        Blocks.Cylinder(world, "PondBed", root, new Vector3(0f, 0.015f, 0f), new Vector3(PondSize.X, 0.01f, PondSize.Y), Palette.Mud);
        var pond = WaterSurface.Build(world, "Water", root, PondCentre, PondSize);
        Trees(world, root);
        House(world, root, new Vector3(-4f, 0f, 14f));
        Balloon(world, root);
        return pond;
    }

    private static void Trees(World world, GameObject parent)
    {
        Vector3[] spots = [new(9f, 0f, 11f), new(13f, 0f, 6f), new(4f, 0f, 13f), new(-12f, 0f, 8f), new(-13f, 0f, -2f), new(14f, 0f, -4f), new(-9f, 0f, 12.5f)];
        for (var i = 0; i < spots.Length; i++)
        {
            // Size and seed cycle together in threes: 1, 1.25 and 1.5 with seeds 1, 2 and 3, so
            // the fourth tree repeats the first.
            SceneryBuilder.Tree(world, parent, spots[i], 1f + ((i % 3) * 0.25f), (uint)(i % 3) + 1);
        }
    }

    private static void House(World world, GameObject parent, Vector3 at)
    {
        var house = world.CreateObject("House", parent);
        house.Transform.Position = at;
        Blocks.Box(world, "Walls", house, new Vector3(0f, 1.5f, 0f), new Vector3(6f, 3f, 4.5f), Palette.Plank);
        // The two slabs tilt in opposite directions and overlap slightly at the ridge, which
        // closes the gap there.
        var roof = Blocks.Box(world, "RoofLeft", house, new Vector3(0f, 3.7f, -1.15f), new Vector3(6.6f, 0.25f, 3.1f), SceneColors.Roof);
        roof.Transform.LocalEulerAngles = new Vector3(-35f, 0f, 0f);
        roof = Blocks.Box(world, "RoofRight", house, new Vector3(0f, 3.7f, 1.15f), new Vector3(6.6f, 0.25f, 3.1f), SceneColors.Roof);
        roof.Transform.LocalEulerAngles = new Vector3(35f, 0f, 0f);
        // The walls' front face is at z = -2.25, so the door and window stand out by 0.05 on the
        // side towards the pond.
        Blocks.Box(world, "Door", house, new Vector3(0.8f, 1f, -2.27f), new Vector3(1f, 2f, 0.06f), Palette.WoodDark);
        Blocks.Box(world, "WindowLeft", house, new Vector3(-1.6f, 1.7f, -2.27f), new Vector3(0.9f, 0.8f, 0.06f), Palette.Sky);
        Blocks.Box(world, "Chimney", house, new Vector3(1.8f, 4.3f, 0.8f), new Vector3(0.5f, 1.2f, 0.5f), Palette.Brick);
    }

    private static void Balloon(World world, GameObject parent)
    {
        var balloon = world.CreateObject("Balloon", parent);
        balloon.Transform.Position = BalloonSpot;
        Blocks.Sphere(world, "BalloonSkin", balloon, Vector3.Zero, new Vector3(1.2f, 1.4f, 1.2f), BalloonPink);
        // The string is 1.6 long around -1.5, so its top is at -0.7, where the skin's lower end
        // is.
        Blocks.Cylinder(world, "BalloonString", balloon, new Vector3(0f, -1.5f, 0f), new Vector3(0.03f, 1.6f, 0.03f), Palette.Cup);
    }
}
