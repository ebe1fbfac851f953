using Chorecraft.Engine.Core;

namespace Chorecraft.Game.shell.bridge;

/// <summary>
/// An object that answers the back key itself while it is shown (a panel that closes, a scene that
/// goes back to the menu), so that the back key does not also ask the host to exit.
/// </summary>
public sealed class BackKeyClaim
{
    public GameObject? Holder;

    public bool Claimed => Holder is { IsDestroyed: false, ActiveInHierarchy: true };
}
