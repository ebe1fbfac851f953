using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.worksites.targets;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The meadow: three patches of tall grass to cut with the sickle. A patch's zone stops the crafter
/// where the sickle's sweep reaches into it, turned to it, and greys the walk button until it is
/// cut. The grass counts only the sweep: the sickle swinging while walking up passes over it, and the
/// sickle drawn back after a cut goes up and over it. Stubble stays where the grass stood.
/// </summary>
internal static class Level0GrassPatches
{
    public const int Cuts = 3;

    /// <summary>The dense heart of a patch, which the crafter walks round; inside the zone's ring.</summary>
    public const float PatchRadius = 0.55f;

    /// <summary>Where the zone holds the crafter, from the patch's centre: the sweep passes 0.86 ahead.</summary>
    private const float HoldDistance = 0.9f;

    private static readonly Vector3[] Patches = [new(3f, 0f, -3f), new(0f, 0f, -0.5f), new(3.5f, 0f, 1.5f)];

    public static void Build(Site site)
    {
        var burst = HitBurst.GrassClippings.MakeFor(site);
        for (var n = 0; n < Patches.Length; n++)
        {
            Patch(site, n + 1, Patches[n], burst);
        }
    }

    private static void Patch(Site site, int n, Vector3 at, GameObject burst)
    {
        site.Model($"MeadowStubble{n}", NatureMeshes.Stubble(site), at);
        var patch = site.Model($"MeadowGrass{n}", NatureMeshes.TallGrass(site), at);
        Site.TriggerSphere(patch, 0.35f, new Vector3(0f, 0.45f, 0f));
        Site.Solid(patch, PatchRadius, 0.9f);
        var cut = site.HiddenModel($"MeadowCutGrass{n}", NatureMeshes.CutGrass(site), at);
        var target = patch.AddComponent<GrassCutting>();
        target.HitBurst = burst;
        target.i = Cuts;
        target.instance = cut;
        target.Player = site.Parts.Player;
        target.WalkButton = site.Parts.WalkButton;
        Zones.Task(site, $"MeadowGrassZone{n}", patch, Vector3.Zero, HoldDistance, "Destination", site.Parts.Row("SickleMoreAnims"));
    }
}
