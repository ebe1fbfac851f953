using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.worksites.targets;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The quarry's east side: two flat stones to crack with the hammer while kneeling beside them; the
/// kneeling blow lands a little to the crafter's right, which the stone's reach allows for.
/// </summary>
internal static class Level6Stones
{
    public const int Blows = 3;

    public const float HoldDistance = 0.55f;

    private static readonly Vector3[] Stones = [new(1.5f, 0f, -3.5f), new(4f, 0f, -5f)];

    public static void Build(Site site)
    {
        var burst = HitBurst.StoneDust.MakeFor(site);
        for (var n = 0; n < Stones.Length; n++)
        {
            Stone(site, n + 1, Stones[n], burst);
        }
    }

    private static void Stone(Site site, int n, Vector3 at, GameObject burst)
    {
        var stone = site.Model($"QuarryStone{n}", WorkMeshes.FlatStone(site), at, yawDegrees: n * 35f);
        Site.TriggerSphere(stone, 0.42f, new Vector3(0f, 0.15f, 0f));
        var cracked = site.HiddenModel($"QuarryCrackedStone{n}", WorkMeshes.CrackedStone(site), at);
        var target = stone.AddComponent<StoneCrackingHammer>();
        target.HitBurst = burst;
        target.i = Blows;
        target.instance = cracked;
        target.WalkButton = site.Parts.WalkButton;
        Zones.Task(site, $"QuarryStoneZone{n}", stone, Vector3.Zero, HoldDistance, "Destination", site.Parts.Row("HammerKneelAnims"));
    }
}
