using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.worksites.targets;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The forest edge's west side: three bushes to clear with the axe. Walking up with the axe holds
/// the crafter facing the bush and starts chopping; every blow, and the axe brushing the bush on
/// the way in, counts. Cut branches stay on the ground.
/// </summary>
internal static class Level1Bushes
{
    /// <summary>The brush on arrival and three blows.</summary>
    public const int Hits = 4;

    /// <summary>Far enough that the downward blow, which lands 1.1 ahead, meets the near half of the bush.</summary>
    public const float HoldDistance = 1.15f;

    private static readonly Vector3[] Bushes = [new(-3.5f, 0f, -4.5f), new(-7f, 0f, -4f), new(-5f, 0f, -0.5f)];

    public static void Build(Site site)
    {
        var burst = HitBurst.BushLeaves.MakeFor(site);
        for (var n = 0; n < Bushes.Length; n++)
        {
            Bush(site, n + 1, Bushes[n], burst);
        }
    }

    private static void Bush(Site site, int n, Vector3 at, GameObject burst)
    {
        var bush = site.Model($"ForestBush{n}", NatureMeshes.Bush(site, (uint)(20 + n)), at, yawDegrees: n * 70f);
        // Low enough that the raised axe between blows is out of it, wide enough for every blow.
        Site.TriggerBox(bush, new Vector3(1.5f, 1.6f, 1.5f), new Vector3(0f, 0.8f, 0f));
        var branches = site.HiddenModel($"ForestBranches{n}", NatureMeshes.CutBranches(site), at);
        var target = bush.AddComponent<GrassCutting>();
        target.HitBurst = burst;
        target.i = Hits;
        target.instance = branches;
        target.Player = site.Parts.Player;
        target.WalkButton = site.Parts.WalkButton;
        Zones.Task(site, $"ForestBushZone{n}", bush, Vector3.Zero, HoldDistance, "Destination", site.Parts.Row("choppingButton"));
    }
}
