using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>
/// A built item model: its root object (origin at the grip) and the box around its working part (axe
/// head, shovel blade, ...) in the root's frame, where a strike collider belongs.
/// </summary>
public sealed record HeldItemModel(HeldItem Item, GameObject Root, Vector3 StrikeCenter, Vector3 StrikeSize)
{
    /// <summary>
    /// An empty child at the working part's centre. The caller adds its collider there, sized
    /// <see cref="StrikeSize"/>, and sets tag and layer: the model itself carries none.
    /// </summary>
    public GameObject AddStrikeVolume(string name = "StrikeZone")
    {
        var zone = Root.World.CreateObject(name, Root);
        zone.Transform.LocalPosition = StrikeCenter;
        return zone;
    }
}
