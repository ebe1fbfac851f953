using Chorecraft.Engine.Core;
using Chorecraft.Engine.Scenes;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>Dresses each site as what it is. Every area is one merged mesh; the few solids keep off the chores and the ways to them.</summary>
internal static class DressingBuilder
{
    /// <summary>Built a part between yields (see <see cref="GroundBuilder.Parts"/>), the larger areas on their own.</summary>
    public static IEnumerable<SceneStep> Parts(World world, GameObject parent)
    {
        var root = world.CreateObject(Dressing.RootName, parent);
        foreach (var step in ForestEdgeDressing.Parts(world, root))
        {
            yield return step;
        }
        yield return SceneStep.Next;
        foreach (var step in QuarryDressing.Parts(world, root))
        {
            yield return step;
        }
        yield return SceneStep.Next;
        GardenDressing.Build(world, root);
        WorkshopBuilding.Build(world, root);
        BuildingSiteDressing.Build(world, root);
        yield return SceneStep.Next;
        PondShore.Build(world, root);
        yield return SceneStep.Next;
        MeadowDressing.Build(world, root);
    }
}
