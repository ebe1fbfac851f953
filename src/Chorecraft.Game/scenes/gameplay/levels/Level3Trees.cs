using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.content;
using Chorecraft.Game.effects;
using Chorecraft.Game.worksites.targets;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The forest edge's middle: two trees to fell. The tree's zone holds the crafter where it walked
/// up, facing the way it came, so each tree has a clear run-up from the yard side. A felled tree
/// leaves its logs and a stump. Chips fly wherever the axe meets a tree.
/// </summary>
internal static class Level3Trees
{
    /// <summary>The brush on arrival and three blows.</summary>
    public const int Hits = 4;

    public const float HoldDistance = 0.95f;

    public const float RunUp = 3f;

    private static readonly Vector3[] Trees = [new(1f, 0f, -3f), new(4.5f, 0f, -2f)];

    private static readonly BurstLook WoodChips = new(16, Speed: 2.2f, Spread: 70f, Lifetime: 0.6f, StartSize: 0.06f, EndSize: 0.04f,
        Palette.Plank, Palette.Bark, Gravity: 1f);

    public static void Build(Site site)
    {
        var burst = HitBurst.TreeLeaves.MakeFor(site);
        for (var n = 0; n < Trees.Length; n++)
        {
            Tree(site, n + 1, Trees[n], burst);
        }
        AddChipsToAxe(site);
    }

    private static void Tree(Site site, int n, Vector3 at, GameObject burst)
    {
        var tree = site.Model($"ForestTree{n}", NatureMeshes.Tree(site, (uint)(50 + n)), at, yawDegrees: n * 40f);
        tree.Tag = "Tree";
        Site.TriggerBox(tree, new Vector3(1.5f, 1.6f, 1.5f), new Vector3(0f, 0.8f, 0f));
        Site.Solid(tree, 0.26f, 2.6f);
        var logs = site.HiddenModel($"ForestLogs{n}", NatureMeshes.SplitLogs(site), at, yawDegrees: 15f * n);
        var stump = site.HiddenModel($"ForestStump{n}", NatureMeshes.Stump(site), at);
        var target = tree.AddComponent<WoodCuttingIntopieces>();
        target.HitBurst = burst;
        target.i = Hits;
        target.instance = logs;
        target.Next = stump;
        Zones.Wood(site, $"ForestTreeZone{n}", tree, HoldDistance, site.Parts.Row("choppingButton"));
        site.Empty($"ForestTree{n}RunUp", at - new Vector3(0f, 0f, RunUp));
    }

    /// <summary>Wood chips at the axe head, shown for a moment whenever it meets a tree.</summary>
    private static void AddChipsToAxe(Site site)
    {
        var axe = site.Parts.HeldItem("Axe");
        var chipsObject = site.World.CreateObject("WoodEffect", axe);
        chipsObject.Transform.LocalPosition = axe.GetComponent<BoxCollider>()?.Center ?? Vector3.Zero;
        chipsObject.SetActive(false);
        WoodChips.ShowsOn(chipsObject);
        axe.AddComponent<WoodParticles>().WoodEffect = chipsObject;
    }
}
