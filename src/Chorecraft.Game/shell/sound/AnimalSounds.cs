using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.shell.sound;

/// <summary>An animal's call at random intervals between <see cref="minTime"/> and <see cref="maxTime"/>, on the animal's own audio source.</summary>
public sealed class AnimalSounds : Component
{
    /// <summary>Only the first clip is played.</summary>
    public List<AudioClip> sounds = [];
    public float minTime;
    public float maxTime;
    public float timeBetweenSounds;
    public float timer;

    private AudioSource? _source;

    /// <summary>Calls at once (the dog answering the rider).</summary>
    public void PlaySound()
    {
        if (_source is null || sounds.Count == 0)
        {
            return;
        }
        _source.Clip = sounds[0];
        _source.Play();
    }

    protected override void Start() => _source = GetComponent<AudioSource>();

    protected override void Update()
    {
        timer += World.Clock.DeltaTime;
        if (timer >= timeBetweenSounds)
        {
            PlaySound();
            timer = 0f;
            timeBetweenSounds = minTime + (World.Random.NextSingle() * (maxTime - minTime));
        }
    }
}
