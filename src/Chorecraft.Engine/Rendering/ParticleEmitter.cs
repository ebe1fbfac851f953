namespace Chorecraft.Engine.Rendering;

/// <summary>
/// A particle effect: bursts and a steady stream of camera-facing quads that fly out of a cone along
/// the object's forward (+Z) axis, fade from <see cref="StartColor"/> to <see cref="EndColor"/> and
/// die after <see cref="Lifetime"/>. Only the settings live here; the renderer moves the particles,
/// in scaled game time, so that effects freeze with the game. Deactivating the object removes them.
/// </summary>
public sealed class ParticleEmitter : RenderComponent
{
    private int _requested;

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once on every <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds of emission per play, unless <see cref="Looping"/>.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    /// <summary>Plays each time the emitter is enabled (an effect object shown plays).</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Units per second at birth.</summary>
    public float StartSpeed { get; set; } = 2f;

    /// <summary>Half-angle in degrees of the emission cone around forward; 180 sprays every way.</summary>
    public float SpreadAngle { get; set; } = 25f;

    /// <summary>Particles are born anywhere within this distance of the object.</summary>
    public float ShapeRadius { get; set; } = 0.1f;

    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Multiple of the world's gravity pulling the particles down.</summary>
    public float GravityScale { get; set; }

    /// <summary>Glowing effects (sparks, flashes) add light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    public int MaxParticles { get; set; } = 200;

    public bool IsEmitting { get; private set; }

    /// <summary>Game time of the latest <see cref="Play"/>.</summary>
    public double PlayStartedAt { get; private set; }

    /// <summary>Counts plays; the renderer tells a restart from it.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        IsEmitting = true;
        PlayStartedAt = World.Clock.Time;
        PlayCount++;
        _requested += Math.Max(0, Burst);
    }

    /// <summary>Stops emitting; particles already out live on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Emits <paramref name="count"/> particles at once, playing or not.</summary>
    public void Emit(int count) => _requested += Math.Max(0, count);

    /// <summary>True while new particles come out.</summary>
    public bool IsPlaying => IsEmitting && (Looping || World.Clock.Time - PlayStartedAt < Duration);

    /// <summary>The renderer takes the particles asked for by bursts and <see cref="Emit"/> since it last looked.</summary>
    public int TakeRequested()
    {
        var n = _requested;
        _requested = 0;
        return n;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        _requested = 0;
    }
}
