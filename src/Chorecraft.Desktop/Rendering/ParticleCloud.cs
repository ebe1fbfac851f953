/*
 * Keeps particles in parallel arrays, packed into slots 0 to Count - 1. Step resizes them if the
 * emitter's limit changed, ages and moves the live particles, removes the dead, then lets Emit
 * fill slots from Count up. ParticleClouds steps each shown emitter's cloud once a frame and
 * clears it first when Seen shows that a frame was missed.
 */
using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Rendering;

/// <summary>The live particles of one emitter, in world space, moved in scaled game time.</summary>
internal sealed class ParticleCloud
{
    private const int MaxParticles = 2000;
    private readonly Random _random;
    private Vector3[] _positions = [];
    private Vector3[] _velocities = [];
    private float[] _ages = [];
    /// <summary>
    /// The fraction of a particle still owed by the emission rate, always carried to the next step.
    /// </summary>
    private float _carry;
    private int _playCount = -1;

    public ParticleCloud(int seed) => _random = new Random(seed);

    public int Count { get; private set; }

    public long Seen { get; set; }

    public Vector3 Position(int i) => _positions[i];

    /// <summary>Life used up, 0 at birth to 1 at death.</summary>
    public float Age(int i, float lifetime) => Math.Clamp(_ages[i] / lifetime, 0f, 1f);

    /// <summary>Sizes the buffers for the emitter's most particles.</summary>
    public void Reserve(ParticleEmitter emitter) => EnsureCapacity(Math.Clamp(emitter.MaxParticles, 1, MaxParticles));

    /// <summary>Drops every live particle; the buffers stay.</summary>
    public void Clear() => Count = 0;

    public void Step(ParticleEmitter emitter, float deltaTime, float gravity)
    {
        Reserve(emitter);
        if (emitter.PlayCount != _playCount)
        {
            _playCount = emitter.PlayCount;
            _carry = 0f;
        }
        var lifetime = MathF.Max(emitter.Lifetime, 0.001f);
        var fall = new Vector3(0f, -gravity * emitter.GravityScale * deltaTime, 0f);
        // Runs backwards because a dead particle's slot is filled from the last live one, which
        // this loop has already moved; running forwards would skip it for a step.
        for (var i = Count - 1; i >= 0; i--)
        {
            _ages[i] += deltaTime;
            if (_ages[i] >= lifetime)
            {
                Count--;
                _positions[i] = _positions[Count];
                _velocities[i] = _velocities[Count];
                _ages[i] = _ages[Count];
                continue;
            }
            _velocities[i] += fall;
            _positions[i] += _velocities[i] * deltaTime;
        }
        // Requested births count even when the emitter is not playing; only the rate needs
        // IsPlaying.
        var births = emitter.TakeRequested();
        if (emitter.IsPlaying)
        {
            // With 2.5 births due per step, the first step gives 2 and keeps 0.5, the next gives
            // 3.
            _carry += MathF.Max(emitter.EmissionRate, 0f) * deltaTime;
            var whole = (int)_carry;
            _carry -= whole;
            births += whole;
        }
        if (births > 0)
        {
            Emit(emitter, births);
        }
    }

    private void Emit(ParticleEmitter emitter, int count)
    {
        var origin = emitter.Transform.Position;
        var rotation = emitter.Transform.Rotation;
        var spread = Math.Clamp(emitter.SpreadAngle, 0f, 180f) * MathF.PI / 180f;
        // Births that find the buffer full are dropped, not put off.
        for (var n = 0; n < count && Count < _positions.Length; n++)
        {
            // The square root keeps directions from crowding the cone's axis: a 90 degree spread
            // and a draw of 0.25 give 45 degrees, not 22.5.
            var theta = spread * MathF.Sqrt(_random.NextSingle());
            var phi = _random.NextSingle() * MathF.Tau;
            var local = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta));
            var offset = new Vector3(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * (2f * emitter.ShapeRadius);
            _positions[Count] = origin + offset;
            _velocities[Count] = Vector3.Transform(local, rotation) * emitter.StartSpeed * (0.75f + (0.5f * _random.NextSingle()));
            _ages[Count] = 0f;
            Count++;
        }
    }

    private void EnsureCapacity(int capacity)
    {
        if (_positions.Length == capacity)
        {
            return;
        }
        Array.Resize(ref _positions, capacity);
        Array.Resize(ref _velocities, capacity);
        Array.Resize(ref _ages, capacity);
        // A smaller buffer loses the particles in its cut slots, so Count must follow.
        Count = Math.Min(Count, capacity);
    }
}
