using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.ads.house;

/// <summary>Calls its action once when its object is destroyed: closed by the player or by a scene change.</summary>
internal sealed class WhenGone : Component
{
    public Action? Action { get; set; }

    protected override void OnDestroy() => Action?.Invoke();
}
