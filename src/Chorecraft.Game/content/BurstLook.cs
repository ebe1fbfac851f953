using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.effects;

namespace Chorecraft.Game.content;

/// <summary>
/// How a one-off burst of particles (chips, clods, a splash) flies and fades. Every such effect
/// plays once each time its object is shown, so <see cref="AddTo"/> sets that part the same for all.
/// </summary>
internal sealed record BurstLook(int Count, float Speed, float Spread, float Lifetime, float StartSize, float EndSize,
    Color StartColor, Color EndColor, float Gravity)
{
    /// <summary>How far from the centre particles start; the emitter's own when not given.</summary>
    public float? ShapeRadius { get; init; }

    /// <summary>Makes a hidden effect object burst with this look each time it is shown, its copies made now.</summary>
    public void ShowsOn(GameObject effect)
    {
        AddTo(BurstOnShow.TemplateOn(effect));
        effect.GetComponent<BurstOnShow>()!.FillPool();
    }

    public ParticleEmitter AddTo(GameObject target)
    {
        var emitter = target.AddComponent<ParticleEmitter>();
        emitter.Burst = Count;
        emitter.EmissionRate = 0f;
        emitter.Looping = false;
        emitter.Duration = 0.1f;
        emitter.StartSpeed = Speed;
        emitter.SpreadAngle = Spread;
        if (ShapeRadius is { } radius)
        {
            emitter.ShapeRadius = radius;
        }
        emitter.Lifetime = Lifetime;
        emitter.StartSize = StartSize;
        emitter.EndSize = EndSize;
        emitter.StartColor = StartColor;
        emitter.EndColor = EndColor;
        emitter.GravityScale = Gravity;
        return emitter;
    }
}
