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

    public static void Build(Site site)
    {
        var planks = new GameObject[Planks];
        for (var k = 0; k < Planks; k++)
        {
            planks[k] = site.Model($"LumberPlank{k + 1}", WorkMeshes.LumberPiece(site), Pile, yawDegrees: 80f + (4f * k));
            planks[k].Tag = "Lumber";
            planks[k].SetActive(k == 0);
        }
        Zones.Offer(site, "LumberPile", site.Root, Pile, 0.7f, site.Parts.Row("GetLumberButton"), "Lumber");
        var drop = site.Model("LumberDropPlace", WorkMeshes.Marker(site), DropPlace);
        Zones.Offer(site, "LumberDropZone", drop, Vector3.Zero, 0.7f, site.Parts.Row("LumberMoreAnims"), "Lumber");
        drop.SetActive(false);
        Stack(site);
        var gc = site.Parts.Controls;
        gc.LumberArray = planks;
        gc.LumberDestination = drop;
    }

    /// <summary>The planks delivered so far, stacked beside the drop place.</summary>
    private static void Stack(Site site)
    {
        var stack = site.Empty("LumberStack", DropPlace + new Vector3(1.3f, 0f, -0.3f));
        for (var k = 0; k < Planks; k++)
        {
            var plank = site.Model($"LumberStacked{k + 1}", WorkMeshes.LumberPiece(site), new Vector3(0f, 0.12f * k, 0f), stack, 90f);
            plank.SetActive(false);
        }
        stack.AddComponent<DeliveredStack>();
    }
}
