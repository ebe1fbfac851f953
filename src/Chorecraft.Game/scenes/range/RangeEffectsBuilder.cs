/*
 * Prepares the particle effects of the range once, so that shots and blasts need no setup of their
 * own. Build makes two kinds. Muzzle flashes and the explosion are inactive templates under one
 * parent, returned in Effects for the turret and the barrels to use. Bullet impacts are permanent
 * emitters registered with a BulletImpacts component, which is found by its tag instead of being
 * returned. Burst gives every emitter its common settings, and callers adjust single values
 * afterwards.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.effects;
using Chorecraft.Game.effects.range;

namespace Chorecraft.Game.scenes.range;

/// <summary>
/// What the range's shots and blasts show: the three muzzle flashes and the explosion as hidden
/// templates whose copies remove themselves, and the reusable bullet impacts by surface.
/// </summary>
internal static class RangeEffectsBuilder
{
    /// <summary>
    /// Flashes keeps the order of FlashLooks, so an index into it is also the index of the flash
    /// type.
    /// </summary>
    public sealed record Effects(GameObject[] Flashes, GameObject Explosion);

    /// <summary>One burst look per flash type, in the order of <see cref="MuzzleFlashTypes.Labels"/>.</summary>
    private static readonly (string Name, int Count, float Spread, float Speed, float Size, Color Start)[] FlashLooks =
    [
        ("MuzzleFlashGeneric", 18, 18f, 9f, 0.55f, Color.FromHex(0xFFB347)),
        ("MuzzleFlashStar", 30, 75f, 7f, 0.4f, Color.FromHex(0xFFF1A8)),
        ("MuzzleFlashVee", 20, 35f, 12f, 0.45f, Color.FromHex(0xFF8A3D)),
    ];

    /// <summary>Impact bursts by surface: what flies off a hit.</summary>
    private static readonly (matID Surface, Color Start, Color End, bool Sparks)[] ImpactLooks =
    [
        (matID.CONCRETE, Color.FromHex(0xC9C4B8), Color.FromHex(0x8F8A80, 0f), false),
        (matID.DIRT, Color.FromHex(0x8E6A48), Color.FromHex(0x5E4230, 0f), false),
        (matID.WOOD, Color.FromHex(0xD9AE74), Color.FromHex(0x7F5533, 0f), false),
        (matID.METAL, Color.FromHex(0xFFE08A), Color.FromHex(0xFF7A20, 0f), true),
    ];

    public static Effects Build(World world)
    {
        var templates = world.CreateObject("EffectTemplates");
        var flashes = new GameObject[FlashLooks.Length];
        for (var i = 0; i < FlashLooks.Length; i++)
        {
            var (name, count, spread, speed, size, start) = FlashLooks[i];
            var flash = Hidden(world, name, templates);
            var e = flash.AddComponent<ParticleEmitter>();
            // The particles live 0.09 seconds and the object 0.15, so the flash has faded before
            // it is removed. The end colour is the start colour at zero alpha, which fades it
            // without a shift in hue.
            Burst(e, count, spread, speed, 0.09f, size, start, start.WithAlpha(0f));
            e.Additive = true;
            flash.AddComponent<SelfDestruct>().lifeTime = 0.15f;
            flashes[i] = flash;
        }
        Impacts(world);
        return new Effects(flashes, Explosion(world, templates));
    }

    /// <summary>
    /// Makes one emitter per surface under a single tagged object. They carry no SelfDestruct,
    /// since the same emitters serve hit after hit.
    /// </summary>
    private static void Impacts(World world)
    {
        var control = world.CreateObject("BulletImpacts");
        control.Tag = BulletImpacts.ControlTag;
        var impacts = control.AddComponent<BulletImpacts>();
        foreach (var (surface, start, end, sparks) in ImpactLooks)
        {
            var e = control.CreateChild("Impact" + surface).AddComponent<ParticleEmitter>();
            // With a burst of 0 and no emission rate the emitter gives off nothing by itself; the
            // particle count has to come from whoever triggers it. Sparks are faster, smaller and
            // shorter-lived than the chips of the other surfaces.
            Burst(e, 0, sparks ? 70f : 45f, sparks ? 5f : 2.5f, sparks ? 0.25f : 0.5f, sparks ? 0.06f : 0.12f, start, end);
            e.PlayOnAwake = false;
            e.Additive = sparks;
            e.GravityScale = 1f;
            // The enum value is the array index, so impactEffects must be long enough for the
            // highest surface listed in ImpactLooks.
            impacts.impactEffects[(int)surface] = e;
        }
    }

    /// <summary>A fireball with a flash of light that fades out; the whole blast goes after two seconds.</summary>
    private static GameObject Explosion(World world, GameObject parent)
    {
        var blast = Hidden(world, "Explosion", parent);
        var fire = blast.AddComponent<ParticleEmitter>();
        Burst(fire, 90, 180f, 5f, 0.9f, 0.8f, Color.FromHex(0xFFC14D), Color.FromHex(0x5A2A10, 0f));
        // Replaces the end size of 0.4 that Burst has just set, so the fire grows instead of
        // shrinking. It must stay after the Burst call; the same holds for the smoke below.
        fire.EndSize = 1.6f;
        fire.Additive = true;
        fire.ShapeRadius = 0.5f;
        var smoke = blast.CreateChild("Smoke").AddComponent<ParticleEmitter>();
        Burst(smoke, 40, 60f, 2.5f, 1.8f, 0.9f, Color.FromHex(0x3A3632, 0.8f), Color.FromHex(0x6A655E, 0f));
        smoke.EndSize = 2.2f;
        var flash = blast.CreateChild("ExplosionLight");
        var light = flash.AddComponent<Light>();
        light.Kind = LightKind.Point;
        light.Color = Color.FromHex(0xFFB050);
        light.Range = 14f;
        light.Intensity = 4f;
        flash.AddComponent<explosion_light>().lifeTime = 1.2f;
        // Two seconds outlast the fire (0.9), the light (1.2) and the smoke (1.8). A longer
        // lifetime for one of them needs a longer one here, or it is cut off.
        blast.AddComponent<SelfDestruct>().lifeTime = 2f;
        return blast;
    }

    /// <summary>
    /// The object is switched off before the caller adds components, so a template is at no time
    /// active with its effects on it.
    /// </summary>
    private static GameObject Hidden(World world, string name, GameObject parent)
    {
        var go = world.CreateObject(name, parent);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Sets up a single puff: all particles come from the burst, none from a steady rate, and it
    /// does not loop. Particles shrink to half their size unless the caller changes EndSize
    /// afterwards.
    /// </summary>
    private static void Burst(ParticleEmitter e, int count, float spread, float speed, float lifetime, float size, Color start, Color end)
    {
        e.Burst = count;
        e.EmissionRate = 0f;
        e.Looping = false;
        e.Duration = 0.05f;
        e.SpreadAngle = spread;
        e.StartSpeed = speed;
        e.Lifetime = lifetime;
        e.StartSize = size;
        e.EndSize = size * 0.5f;
        e.StartColor = start;
        e.EndColor = end;
        e.MaxParticles = 300;
    }
}
