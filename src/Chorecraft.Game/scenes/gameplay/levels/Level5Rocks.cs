using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.worksites.targets;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The quarry's west side: two rocks to break with the pick-axe, whose ground blow lands low in
/// front of the crafter. A broken rock falls to pieces and leaves a crystal and a damp patch.
/// </summary>
internal static class Level5Rocks
{
    public const int Blows = 3;

    /// <summary>Far enough that the pick, landing 0.6 ahead, strikes the rock's near face instead of sinking into its middle.</summary>
    public const float HoldDistance = 0.9f;

    private static readonly Vector3[] Rocks = [new(-5f, 0f, -4f), new(-2f, 0f, -5f)];

    public static void Build(Site site)
    {
        var burst = HitBurst.StoneDust.MakeFor(site);
        for (var n = 0; n < Rocks.Length; n++)
        {
            Rock(site, n + 1, Rocks[n], burst);
        }
        // The pick-axe's own moves (start, put away, drop) are offered all over the rocks' corner.
        Zones.Offer(site, "QuarryPickAxeArea", site.Root, new Vector3(-3.5f, 0f, -4.5f), 4f, site.Parts.Row("PickAxeMoreAnims"));
    }

    private static void Rock(Site site, int n, Vector3 at, GameObject burst)
    {
        var rock = site.Model($"QuarryRock{n}", WorkMeshes.Rock(site), at, yawDegrees: n * 50f);
        Site.TriggerSphere(rock, 0.4f, new Vector3(0f, 0.3f, 0f));
        var pieces = site.HiddenModel($"QuarryRockPieces{n}", WorkMeshes.RockPieces(site), at);
        var crystal = site.HiddenModel($"QuarryCrystal{n}", WorkMeshes.Crystal(site), at);
        var damp = site.HiddenModel($"QuarryDampPatch{n}", WorkMeshes.DampPatch(site), at);
        var target = rock.AddComponent<StoneCracking>();
        target.HitBurst = burst;
        target.i = Blows;
        target.instance = pieces;
        target.Next = crystal;
        target.Waterpatch = damp;
        target.WalkButton = site.Parts.WalkButton;
        Zones.Task(site, $"QuarryRockZone{n}", rock, Vector3.Zero, HoldDistance, "Destination", site.Parts.Row("PickAxingAnims"));
    }
}
