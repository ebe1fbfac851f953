using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>
/// How one item is named and worn: the crafter's scene name for it, the name its show-item routine
/// uses, the rig mount it sits on, with its pose there, and the builder of its model.
/// </summary>
public sealed record HeldItemEntry(
    HeldItem Item,
    string SceneName,
    string ItemName,
    string Mount,
    Vector3 Position,
    Vector3 EulerDegrees,
    Func<ModelKit, GameObject, HeldItemModel> Build);
