using Chorecraft.Engine.Core;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>Dresses each site as what it is. Every area is one merged mesh; the few solids keep off the chores and the ways to them.</summary>
internal static class DressingBuilder
{
    public static void Build(World world, GameObject parent)
    {
        var root = world.CreateObject(Dressing.RootName, parent);
        ForestEdgeDressing.Build(world, root);
        QuarryDressing.Build(world, root);
        GardenDressing.Build(world, root);
        WorkshopBuilding.Build(world, root);
        BuildingSiteDressing.Build(world, root);
        PondShore.Build(world, root);
        MeadowDressing.Build(world, root);
    }
}
