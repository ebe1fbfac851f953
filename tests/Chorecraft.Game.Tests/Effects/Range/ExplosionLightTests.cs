/*
 * Follows a light through its one-second life, from intensity 8 to the destruction of its object.
 */
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.effects.range;

namespace Chorecraft.Game.Tests.Effects.Range;

public sealed class ExplosionLightTests
{
    [Fact]
    public void An_explosion_light_fades_toward_its_time_left_and_goes_at_its_end()
    {
        var w = new EffectsFixture();
        var go = w.Create("ExplosionLight");
        var light = go.AddComponent<Light>();
        light.Intensity = 8f;
        go.AddComponent<explosion_light>().lifeTime = 1f;
        w.Seconds(0.5f);
        // A straight fade would read 4 here; the range demands a faster drop.
        Assert.InRange(light.Intensity, 0.4f, 1.5f);
        w.Seconds(0.55f);
        Assert.True(go.IsDestroyed);
    }
}
