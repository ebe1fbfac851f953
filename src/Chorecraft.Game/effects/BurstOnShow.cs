using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects;

/// <summary>
/// A short effect shown for a moment: each time its object is shown, a loose copy of its hidden burst
/// starts at its place and removes itself once its particles are spent, so that hiding the effect
/// again never cuts chips or clods off in mid-flight.
/// </summary>
public sealed class BurstOnShow : Component
{
    public const string BurstName = "Burst";

    /// <summary>The hidden template: an object with a <see cref="ParticleEmitter"/> that plays when shown.</summary>
    public GameObject? burst;

    /// <summary>Gives a hidden effect object its hidden burst; put the particle emitter on the returned template.</summary>
    public static GameObject TemplateOn(GameObject effect)
    {
        var template = effect.CreateChild(BurstName);
        template.SetActive(false);
        effect.AddComponent<BurstOnShow>().burst = template;
        return template;
    }

    protected override void OnEnable()
    {
        if (burst?.GetComponent<ParticleEmitter>() is not { } emitter)
        {
            World.Log.Write($"BurstOnShow on '{Name}' has no burst to show");
            return;
        }
        var copy = World.Instantiate(burst);
        copy.AddComponent<SelfDestruct>().lifeTime = emitter.Duration + emitter.Lifetime;
        copy.SetActive(true);
    }
}
