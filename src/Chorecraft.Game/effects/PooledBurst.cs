using Chorecraft.Engine.Core;

namespace Chorecraft.Game.effects;

/// <summary>A reused copy of a burst: each time it is shown it hides itself again <see cref="lifeTime"/> seconds of game time later.</summary>
public sealed class PooledBurst : Component
{
    public float lifeTime;

    private double hideTime;

    protected override void OnEnable() => hideTime = World.Clock.Time + lifeTime;

    protected override void Update()
    {
        if (World.Clock.Time >= hideTime)
        {
            GameObject.SetActive(false);
        }
    }
}
