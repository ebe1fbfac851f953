using Chorecraft.Engine.Core;

namespace Chorecraft.Game.platform;

/// <summary>
/// Removes its object after some real seconds. Real time, because the game may be almost frozen
/// (time scale 0.0001) while a host panel is up.
/// </summary>
public sealed class CloseAfterRealTime : Component
{
    private float _elapsed;

    public float Seconds { get; set; } = 4f;

    /// <summary>Hides the object instead, for a panel that is shown again; each showing counts anew.</summary>
    public bool HideOnly { get; set; }

    protected override void OnEnable() => _elapsed = 0f;

    protected override void Update()
    {
        _elapsed += World.Clock.UnscaledDeltaTime;
        if (_elapsed < Seconds)
        {
            return;
        }
        if (HideOnly)
        {
            GameObject.SetActive(false);
        }
        else
        {
            World.Destroy(GameObject);
        }
    }
}
