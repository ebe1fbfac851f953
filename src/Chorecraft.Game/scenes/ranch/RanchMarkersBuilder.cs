using Chorecraft.Engine.Core;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>Empty objects that mark the free patrol loop ("PatrolPoint1" to "PatrolPoint4") and the rest den ("RestDen"), for a roaming animal.</summary>
internal static class RanchMarkersBuilder
{
    public const string PatrolPointPrefix = "PatrolPoint";
    public const string RestDen = "RestDen";

    public static void Build(World world)
    {
        var markers = world.CreateObject("AnimalMarkers");
        for (var i = 0; i < RanchLayout.PatrolPoints.Length; i++)
        {
            world.CreateObject(PatrolPointPrefix + (i + 1), markers).Transform.Position = RanchLayout.PatrolPoints[i];
        }
        world.CreateObject(RestDen, markers).Transform.Position = RanchLayout.RestDen;
    }
}
