using Chorecraft.Engine.Core;
using Chorecraft.Game.scenes.ranch;
using Chorecraft.Game.shell;

namespace Chorecraft.Game.scenes;

/// <summary>
/// The ranch, a free-roaming meadow outside the levels: the rider with its horse and dog, a pond to
/// swim in, low walls to jump and a barn to walk into. No timer, no coins.
/// </summary>
public static class RanchScene
{
    public const string Name = "Ranch";

    public static void Build(World world)
    {
        PersistentServices.Create(world);
        RanchGroundBuilder.Build(world);
        RanchPondBuilder.Build(world);
        RanchBarnBuilder.Build(world);
        RanchMarkersBuilder.Build(world);
        HorseBuilder.Build(world);
        DogBuilder.Build(world);
        var rider = RiderBuilder.Build(world);
        HostileAnimalBuilder.Build(world, RanchLayout.PatrolPoints, RanchLayout.RestDen);
        RanchHudBuilder.Build(world, rider);
    }
}
