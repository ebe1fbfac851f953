using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects;

/// <summary>
/// A short effect shown for a moment: each time its object is shown, a loose copy of its hidden burst
/// starts at its place and puts itself away once its particles are spent, so that hiding the effect
/// again never cuts chips or clods off in mid-flight. The copies are made once and reused, so that a
/// blow in play allocates nothing.
/// </summary>
public sealed class BurstOnShow : Component
{
    public const string BurstName = "Burst";

    /// <summary>Copies kept: enough for the bursts of quick blows to overlap; a further show restarts the oldest.</summary>
    public const int PoolSize = 3;

    /// <summary>The hidden template: an object with a <see cref="ParticleEmitter"/> that plays when shown.</summary>
    public GameObject? burst;

    private readonly List<PooledBurst> _copies = new(PoolSize);
    private int _next;

    /// <summary>Gives a hidden effect object its hidden burst; put the particle emitter on the returned template.</summary>
    public static GameObject TemplateOn(GameObject effect)
    {
        var template = effect.CreateChild(BurstName);
        template.SetActive(false);
        effect.AddComponent<BurstOnShow>().burst = template;
        return template;
    }

    /// <summary>Makes the copies now (while the scene loads) rather than at the first show.</summary>
    public void FillPool()
    {
        if (_copies.Count > 0 || burst?.GetComponent<ParticleEmitter>() is not { } emitter)
        {
            return;
        }
        for (var i = 0; i < PoolSize; i++)
        {
            var copy = World.Instantiate(burst).AddComponent<PooledBurst>();
            copy.lifeTime = emitter.Duration + emitter.Lifetime;
            _copies.Add(copy);
        }
    }

    protected override void OnEnable()
    {
        if (burst?.GetComponent<ParticleEmitter>() is null)
        {
            World.Log.Write($"BurstOnShow on '{Name}' has no burst to show");
            return;
        }
        FillPool();
        var copy = NextCopy();
        var at = copy.Transform;
        at.Position = burst.Transform.Position;
        at.Rotation = burst.Transform.Rotation;
        // Hidden first, so that a copy still in flight starts over.
        copy.GameObject.SetActive(false);
        copy.GameObject.SetActive(true);
    }

    private PooledBurst NextCopy()
    {
        for (var i = 0; i < _copies.Count; i++)
        {
            var index = (_next + i) % _copies.Count;
            if (!_copies[index].GameObject.ActiveSelf)
            {
                _next = (index + 1) % _copies.Count;
                return _copies[index];
            }
        }
        var oldest = _copies[_next];
        _next = (_next + 1) % _copies.Count;
        return oldest;
    }
}
