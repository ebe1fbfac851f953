using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects.range;

/// <summary>An explosion's flash: the light fades toward the time it has left and goes with its object.</summary>
public sealed class explosion_light : Component
{
    public float lifeTime = 1f;

    private Light? explosionLight;
    private double dieTime;

    protected override void Start()
    {
        explosionLight = GetComponent<Light>();
        dieTime = World.Clock.Time + lifeTime;
    }

    protected override void Update()
    {
        var left = (float)(dieTime - World.Clock.Time);
        if (explosionLight is not null)
        {
            explosionLight.Intensity = MathUtil.Lerp(explosionLight.Intensity, left, World.Clock.DeltaTime * 10f);
        }
        if (left <= 0f)
        {
            World.Destroy(GameObject);
        }
    }
}
