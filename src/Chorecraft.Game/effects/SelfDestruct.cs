using Chorecraft.Engine.Core;

namespace Chorecraft.Game.effects;

/// <summary>Removes its object <see cref="lifeTime"/> seconds of game time after its first frame.</summary>
public sealed class SelfDestruct : Component
{
    public float lifeTime;

    private double dieTime;

    protected override void Start() => dieTime = World.Clock.Time + lifeTime;

    protected override void Update()
    {
        if (World.Clock.Time >= dieTime)
        {
            World.Destroy(GameObject);
        }
    }
}
