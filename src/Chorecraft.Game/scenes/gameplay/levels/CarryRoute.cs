using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.character;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// One box carry laid out: the waiting pieces at the pick-up side (one shown at a time, tagged for
/// the take-up's hiding step), the same piece as the carried box's look, a zone there offering the
/// take-up, and per delivery a marker that offers the put-down while it shows and the delivered piece
/// that appears beside it.
/// </summary>
internal sealed record CarryRoute(GameObject[] Waiting, GameObject[] Markers, GameObject[] Delivered)
{
    public const float ZoneRadius = 0.6f;

    /// <param name="level">The level's group: zones, markers and delivered pieces.</param>
    /// <param name="set">The carry set the waiting pieces belong to.</param>
    public static CarryRoute Build(Site level, Site set, string name, string tag, Mesh piece, string takeUpRow, string putDownRow,
        Vector3[] destinations, Vector3 deliveredOffset, Mesh? deliveredPiece = null)
    {
        var waiting = new GameObject[destinations.Length];
        for (var k = 0; k < waiting.Length; k++)
        {
            waiting[k] = set.Model($"{name}Waiting{k + 1}", piece, new Vector3(0.05f * k, 0f, 0.05f * k), yawDegrees: 25f * k);
            waiting[k].Tag = tag;
            waiting[k].SetActive(k == 0);
        }
        CarriedAsItself(level, name, tag, piece);
        Zones.Offer(level, $"{name}PickUp", level.Root, level.Local(set.Root.Transform.Position), ZoneRadius, level.Parts.Row(takeUpRow));
        var markers = new GameObject[destinations.Length];
        var delivered = new GameObject[destinations.Length];
        for (var k = 0; k < destinations.Length; k++)
        {
            markers[k] = level.Model($"{name}Marker{k + 1}", WorkMeshes.Marker(level), destinations[k]);
            Zones.Offer(level, $"{name}MarkerZone{k + 1}", markers[k], Vector3.Zero, ZoneRadius, level.Parts.Row(putDownRow));
            markers[k].SetActive(false);
            delivered[k] = level.Model($"{name}Delivered{k + 1}", deliveredPiece ?? piece, destinations[k] + deliveredOffset, yawDegrees: 15f * k);
            delivered[k].SetActive(false);
        }
        return new CarryRoute(waiting, markers, delivered);
    }

    /// <summary>The piece as the crafter carries it: the same mesh, centred between the carrying hands.</summary>
    private static void CarriedAsItself(Site level, string name, string tag, Mesh piece)
    {
        var box = level.Parts.HeldItem("Carry");
        var centre = (piece.Bounds.Min + piece.Bounds.Max) * 0.5f;
        var look = level.Model($"{name}Carried", piece, -centre, box);
        (box.GetComponent<CarriedLook>() ?? throw new InvalidOperationException("the carried box has no look")).AddKind(tag, look);
    }
}
