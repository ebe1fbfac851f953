using Chorecraft.Engine.Core;

namespace Chorecraft.Game.worksites.props;

/// <summary>
/// A doorway's record for the rider: where one comes out on the far side, and the ambient light and
/// reflection there. It does nothing by itself.
/// </summary>
public sealed class DoorControl : Component
{
    public Transform? teleportTo;
    public float AmbIntens = 1f;
    public float ReflIntens = 1f;
}
