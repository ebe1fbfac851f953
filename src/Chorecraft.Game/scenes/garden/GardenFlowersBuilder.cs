/*
 * Assembles the garden's flower pair from simple shapes and hands it to a DragDropScript. Build
 * makes both flowers through Flower, which adds the tag, the blossom and the grip box, then hangs
 * a hidden second blossom in the vase through Bloom. The script is set up last because it needs
 * references to the vase and to that hidden blossom.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.content;
using Chorecraft.Game.effects.dragging;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.scenes.garden;

/// <summary>
/// The flower pair: a potted flower on the lawn and a flower in the vase on the table. Lifted higher
/// than the vase's flower, the potted one goes and the vase shows a second flower.
/// </summary>
internal static class GardenFlowersBuilder
{
    public const string PottedName = "Flower";
    public const string VaseName = "VaseFlower";
    public const string BouquetName = "VaseBouquet";

    public static void Build(World world)
    {
        var potted = Flower(world, PottedName, new Vector3(-1.4f, 0f, 1f), SceneColors.Flower);
        Blocks.Cylinder(world, "Pot", potted, new Vector3(0f, 0.12f, 0f), new Vector3(0.3f, 0.24f, 0.3f), Palette.Brick);
        var vase = Flower(world, VaseName, GardenSetBuilder.TableTop, Palette.ToolYellow);
        Blocks.Cylinder(world, "Vase", vase, new Vector3(0f, 0.14f, 0f), new Vector3(0.22f, 0.28f, 0.22f), Palette.Water);
        // As a child of the vase it moves along with it, and it gets no tag or grip box of its
        // own. The small offset and the 14 degree tilt keep its stem from coinciding with the one
        // already standing there.
        var bouquet = world.CreateObject(BouquetName, vase);
        bouquet.Transform.LocalPosition = new Vector3(0.08f, 0f, 0.02f);
        bouquet.Transform.LocalRotation = Engine.Mathematics.MathUtil.Euler(0f, 0f, -14f);
        Bloom(world, bouquet, SceneColors.Flower);
        bouquet.SetActive(false);

        var drop = potted.AddComponent<DragDropScript>();
        drop.otherOne = vase;
        drop.nextOne = bouquet;
    }

    private static GameObject Flower(World world, string name, Vector3 at, Engine.Rendering.Color petals)
    {
        var flower = world.CreateObject(name);
        flower.Tag = DragDropScript.FlowerTag;
        flower.Transform.Position = at;
        Bloom(world, flower, petals);
        // The root is at the flower's foot, so the box is raised by half its height: 0.4 plus or
        // minus 0.4 covers 0 to 0.8, enough to take in the heart's centre at 0.76.
        var grip = flower.AddComponent<BoxCollider>();
        grip.Size = new Vector3(0.4f, 0.8f, 0.4f);
        grip.Center = new Vector3(0f, 0.4f, 0f);
        return flower;
    }

    private static void Bloom(World world, GameObject parent, Engine.Rendering.Color petals)
    {
        Blocks.Cylinder(world, "Stem", parent, new Vector3(0f, 0.4f, 0f), new Vector3(0.03f, 0.6f, 0.03f), Palette.Leaves);
        Blocks.Sphere(world, "Petals", parent, new Vector3(0f, 0.72f, 0f), new Vector3(0.26f, 0.12f, 0.26f), petals);
        Blocks.Sphere(world, "Heart", parent, new Vector3(0f, 0.76f, 0f), new Vector3(0.09f, 0.06f, 0.09f), Palette.ToolYellow);
    }
}
