using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// The particle memory of every emitter the renderer has met, kept while the emitter exists: an
/// effect hidden and shown again (a pooled burst) reuses its buffers with its old particles gone,
/// so showing it allocates nothing. Clouds of destroyed emitters are dropped now and then.
/// </summary>
internal sealed class ParticleClouds
{
    private const float Gravity = 9.81f;
    private const int FramesBetweenSweeps = 30;
    private readonly Dictionary<ParticleEmitter, ParticleCloud> _clouds = new(ReferenceEqualityComparer.Instance);
    private readonly List<ParticleEmitter> _destroyed = [];
    private long _frame;
    private int _seed = 1;

    public int Count => _clouds.Count;

    /// <summary>Makes the emitter's cloud ahead of its first showing (at a scene's load).</summary>
    public void Prepare(ParticleEmitter emitter) => CloudOf(emitter).Reserve(emitter);

    /// <summary>Moves the particles of every shown emitter by one frame.</summary>
    public void Step(RenderRegistry registry, float deltaTime)
    {
        _frame++;
        var emitters = registry.ParticleEmitters;
        for (var i = 0; i < emitters.Count; i++)
        {
            var emitter = emitters[i];
            var cloud = CloudOf(emitter);
            if (cloud.Seen != _frame - 1)
            {
                // Hidden since its last step: its particles went with it.
                cloud.Clear();
            }
            cloud.Seen = _frame;
            cloud.Step(emitter, deltaTime, Gravity);
        }
        if (_frame % FramesBetweenSweeps == 0)
        {
            ForgetDestroyed();
        }
    }

    public bool TryGet(ParticleEmitter emitter, out ParticleCloud cloud) => _clouds.TryGetValue(emitter, out cloud!);

    private ParticleCloud CloudOf(ParticleEmitter emitter)
    {
        if (!_clouds.TryGetValue(emitter, out var cloud))
        {
            cloud = new ParticleCloud(_seed++);
            _clouds[emitter] = cloud;
        }
        return cloud;
    }

    private void ForgetDestroyed()
    {
        foreach (var emitter in _clouds.Keys)
        {
            if (emitter.IsDestroyed)
            {
                _destroyed.Add(emitter);
            }
        }
        foreach (var emitter in _destroyed)
        {
            _clouds.Remove(emitter);
        }
        _destroyed.Clear();
    }
}
