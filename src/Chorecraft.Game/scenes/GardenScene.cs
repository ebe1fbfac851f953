using Chorecraft.Engine.Core;
using Chorecraft.Game.scenes.extras;
using Chorecraft.Game.scenes.garden;

namespace Chorecraft.Game.scenes;

/// <summary>
/// A garden corner for dragging with the mouse: a potted flower to lift onto the vase on the table,
/// which then holds two, and a watering can, a ball and a crate to move anywhere.
/// </summary>
public static class GardenScene
{
    public const string Name = "Garden";

    public static void Build(World world)
    {
        GardenSetBuilder.Build(world);
        GardenFlowersBuilder.Build(world);
        GardenHud.Build(world);
        BackToMainMenu.Build(world);
    }
}
