using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.shell.sound;

/// <summary>
/// The workshop's grinding stone: hammer blows and the turning stone, with sparks, on the object's
/// own audio source. <see cref="Hummer"/> and <see cref="Grinding"/> are started from the scene.
/// </summary>
public sealed class audio : Component
{
    /// <summary>Holds the clips "NoGrinding" and "grindingIdle".</summary>
    public GameObject? GrindingStone;

    public ParticleEmitter? spakles;

    /// <summary>Hammer blows; one is picked at random per blow.</summary>
    public List<AudioClip> clips = [];

    public AudioClip? grindingSound;

    private AudioSource? _source;

    private LegacyAnimation? StoneAnimation => GrindingStone?.GetComponent<LegacyAnimation>();

    /// <summary>One hammer blow with a short spray of sparks.</summary>
    public IEnumerator<Wait> Hummer()
    {
        if (_source is { IsPlaying: false } && clips.Count > 0)
        {
            _source.Loop = false;
            _source.Clip = clips[World.Random.Next(0, clips.Count)];
            _source.Play();
        }
        SetSparks(40f);
        yield return Wait.ForSeconds(0.2f);
        SetSparks(0f);
    }

    /// <summary>The stone turns against a blade: sparks for 1.2 s, then it runs down and stops.</summary>
    public IEnumerator<Wait> Grinding()
    {
        if (_source is { IsPlaying: false })
        {
            _source.Loop = true;
            _source.Clip = grindingSound;
            _source.Play();
        }
        StoneAnimation?.Play("grindingIdle");
        SetSparks(40f);
        yield return Wait.ForSeconds(1.2f);
        SetSparks(0f);
        yield return Wait.ForSeconds(2.1f);
        StoneAnimation?.Play("NoGrinding");
        _source?.Stop();
    }

    protected override void Start()
    {
        _source = GetComponent<AudioSource>();
        StoneAnimation?.Play("NoGrinding");
        SetSparks(0f);
    }

    private void SetSparks(float rate)
    {
        if (spakles is not null)
        {
            spakles.EmissionRate = rate;
        }
    }
}
