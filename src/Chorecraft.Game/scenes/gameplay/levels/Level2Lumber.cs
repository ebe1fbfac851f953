using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The workshop yard: four planks from the lumber pile to the stack in front of the shed, one at a time. On this level
/// only zones tagged "Lumber" or "Stone" answer the player, so both the pile and the drop place are
/// "Lumber" zones; the planks come first, so that the take-up hides a plank and not a zone.
/// </summary>
internal static class Level2Lumber
{
    public const int Planks = 4;

    // In the shed's yard rather than inside it: the shed's walls and roof would hide the crafter from the camera.
    private static readonly Vector3 Pile = new(-5f, 0f, 4f);
    private static readonly Vector3 DropPlace = new(0f, 0f, 1.8f);

    private const float PlankHeight = 0.1f;

    public static void Build(Site site)
    {
        var planks = PileOfPlanks(site);
        Zones.Offer(site, "LumberPile", site.Root, Pile, 0.7f, site.Parts.Row("GetLumberButton"), "Lumber");
        var drop = site.Model("LumberDropPlace", WorkMeshes.Marker(site), DropPlace);
        Zones.Offer(site, "LumberDropZone", drop, Vector3.Zero, 0.7f, site.Parts.Row("LumberMoreAnims"), "Lumber");
        drop.SetActive(false);
        Stack(site);
        var gc = site.Parts.Controls;
        gc.LumberArray = planks;
        gc.LumberDestination = drop;
    }

    /// <summary>
    /// The planks stacked on their bearers. The one to take next lies on top and carries the tag; the
    /// ones under it are scenery that thins out as planks are delivered.
    /// </summary>
    private static GameObject[] PileOfPlanks(Site site)
    {
        var pile = site.Empty("LumberPileStack", Pile, yawDegrees: 80f);
        var planks = new GameObject[Planks];
        for (var k = 0; k < Planks; k++)
        {
            planks[k] = Plank(site, $"LumberPlank{k + 1}", pile, Planks - 1 - k);
            planks[k].Tag = "Lumber";
            planks[k].SetActive(k == 0);
        }
        site.Model("LumberPileBearers", WorkMeshes.LumberBearers(site), Vector3.Zero, pile);
        var under = site.Empty("LumberPileUnder", Vector3.Zero, pile);
        for (var layer = 0; layer < Planks - 1; layer++)
        {
            Plank(site, $"LumberPileUnder{layer + 1}", under, layer);
        }
        under.AddComponent<LumberStack>().Shrinks = true;
        return planks;
    }

    /// <summary>A plank in its layer of the pile (0 on the bearers), each a little askew so that the layers show.</summary>
    private static GameObject Plank(Site site, string name, GameObject pile, int layer) =>
        site.Model(name, WorkMeshes.LumberPiece(site), new Vector3(0.03f * ((layer % 2) - 0.5f), PlankHeight * (layer + 1), 0f), pile,
            yawDegrees: 3f * ((layer % 3) - 1));

    /// <summary>The planks delivered so far, stacked on their bearers beside the drop place.</summary>
    private static void Stack(Site site)
    {
        var at = DropPlace + new Vector3(1.3f, 0f, -0.3f);
        site.Model("LumberStackBearers", WorkMeshes.LumberBearers(site), at, yawDegrees: 90f);
        var stack = site.Empty("LumberStack", at);
        for (var k = 0; k < Planks; k++)
        {
            var plank = site.HiddenModel($"LumberStacked{k + 1}", WorkMeshes.LumberPiece(site), new Vector3(0f, PlankHeight * (k + 1), 0f), stack, 90f);
        }
        stack.AddComponent<LumberStack>();
    }
}
