using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.worksites.targets;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The mud pit's dig area (shown on the digging level only): two spots of loose earth to dig out
/// with the shovel. Each scoop sinks the earth a little and a heap beside it rises out of the
/// ground; the last one leaves an open pit.
/// </summary>
internal static class Level4Holes
{
    public const int Scoops = 3;

    public const float HoldDistance = 0.9f;

    private const float HeapRise = 0.23f;

    private static readonly Vector3[] Holes = [new(-1.5f, 0f, 0f), new(1.5f, 0f, 0f)];

    /// <summary>Builds the holes under <paramref name="digArea"/>.</summary>
    public static void Build(Site digArea)
    {
        var burst = HitBurst.EarthSpatter.MakeFor(digArea);
        var load = ShovelLoad(digArea);
        for (var n = 0; n < Holes.Length; n++)
        {
            Hole(digArea, n + 1, Holes[n], load, burst);
        }
    }

    private static void Hole(Site site, int n, Vector3 at, GameObject load, GameObject burst)
    {
        site.Model($"MudPitHole{n}", WorkMeshes.Pit(site), at + new Vector3(0f, 0.02f, 0f));
        var hole = site.Model($"MudHole{n}", WorkMeshes.LooseEarth(site), at + new Vector3(0f, 0.02f, 0f));
        // The blade goes into it on a scoop; held ready above, or swinging as the crafter walks up, it is out of it.
        Site.TriggerBox(hole, new Vector3(1.2f, 0.6f, 1.2f), new Vector3(0f, 0.1f, 0f));
        var heap = site.Model($"MudHeap{n}", WorkMeshes.EarthHeap(site), at + new Vector3(0f, -HeapRise * Scoops, 1.3f));
        var target = hole.AddComponent<MudDig>();
        target.HitBurst = burst;
        target.i = Scoops;
        target.InstanceMud = heap;
        target.ShovelMud = load;
        target.walkButton = site.Parts.WalkButton;
        Zones.Task(site, $"MudHoleZone{n}", hole, Vector3.Zero, HoldDistance, "Destination", site.Parts.Row("ShovelMoreAnims"));
    }

    /// <summary>The earth on the held shovel's blade, shown for a moment after each scoop.</summary>
    private static GameObject ShovelLoad(Site site)
    {
        var shovel = site.Parts.HeldItem("Shovel");
        var blade = shovel.GetComponent<BoxCollider>()?.Center ?? Vector3.Zero;
        var load = site.HiddenModel("ShovelMud", WorkMeshes.ShovelLoad(site), blade, shovel);
        return load;
    }
}
