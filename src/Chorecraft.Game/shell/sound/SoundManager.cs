using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.shell.sound;

/// <summary>
/// The sound service: plays the game's effects by number through one channel and turns the stored
/// sound switch into the global audio pause. Lives on the object tagged "sound" and survives scene
/// loads; a copy that a later scene load brings along removes itself, so one service serves the run.
/// </summary>
public sealed class SoundManager : Component
{
    public AudioClip? levelSuccessSound;
    public AudioClip? levelFailSound;
    public AudioClip? GrassCutting;
    public AudioClip? WoodHit;
    public AudioClip? dig;
    public AudioClip? woodfall;
    public AudioClip? rockhit;
    public AudioClip? rockfall;
    public AudioClip? buttonClickSound;
    public AudioClip? menuMusic;
    public AudioClip? gamePlayMusic;

    /// <summary>The one channel every effect plays through.</summary>
    public AudioSource? SoundAudioSource;

    private readonly StepsPool<DelayedPlay> _delayedPlays = new(static () => new DelayedPlay());

    /// <summary>
    /// Plays effect <paramref name="id"/> on the next frame: 0 click, 1 success, 2 fail, 4 grass
    /// (half volume), 5 wood hit, 6 dig, 7 wood fall, 8 rock hit, 9 rock fall. 3 silences the channel
    /// at once; other ids do nothing. A new effect cuts off the one still playing.
    /// </summary>
    public void PlaySound(int id)
    {
        if (id == SoundIds.Silence)
        {
            SoundAudioSource?.Stop();
            return;
        }
        var clip = ClipFor(id);
        if (clip is null || SoundAudioSource is null)
        {
            return;
        }
        StartRoutine(PlaySoundWithDelay(SoundAudioSource, clip, 0f, false, id == SoundIds.GrassCutting ? 0.5f : 1f));
    }

    /// <summary>Waits, then plays <paramref name="clip"/> from its start. <paramref name="pPitch"/> is the volume.</summary>
    public IEnumerator<Wait> PlaySoundWithDelay(AudioSource source, AudioClip clip, float delay, bool loop, float pPitch)
    {
        var steps = _delayedPlays.Take();
        steps.Source = source;
        steps.Clip = clip;
        steps.Delay = delay;
        steps.Loop = loop;
        steps.Volume = pPitch;
        return steps;
    }

    public void StopSound() => SaveSwitch(PrefKeys.SoundStatus, 1);

    public void StartSound() => SaveSwitch(PrefKeys.SoundStatus, 0);

    public void StopMusic() => SaveSwitch(PrefKeys.MusicStatus, 1);

    protected override void Awake()
    {
        var instances = World.Shared<ShellInstances>();
        if (instances._SoundManager is { IsDestroyed: false } live && live != this)
        {
            GameObject.SetActive(false);
            World.Destroy(GameObject);
            return;
        }
        instances._SoundManager = this;
        World.KeepAcrossScenes(GameObject);
    }

    protected override void Start()
    {
        if (!World.Preferences.HasKey(PrefKeys.SoundStatus))
        {
            World.Log.Write("第一次");
            SaveSwitch(PrefKeys.SoundStatus, 0);
        }
    }

    protected override void Update() =>
        World.Audio.Paused = World.Preferences.GetInt(PrefKeys.SoundStatus, 0) != 0;

    private AudioClip? ClipFor(int id) => id switch
    {
        SoundIds.ButtonClick => buttonClickSound,
        SoundIds.LevelSuccess => levelSuccessSound,
        SoundIds.LevelFail => levelFailSound,
        SoundIds.GrassCutting => GrassCutting,
        SoundIds.WoodHit => WoodHit,
        SoundIds.Dig => dig,
        SoundIds.WoodFall => woodfall,
        SoundIds.RockHit => rockhit,
        SoundIds.RockFall => rockfall,
        _ => null,
    };

    private void SaveSwitch(string key, int value)
    {
        World.Preferences.SetInt(key, value);
        World.Preferences.Save();
    }

    /// <summary>The steps of <see cref="PlaySoundWithDelay"/>, reused from sound to sound.</summary>
    private sealed class DelayedPlay : DelayedCall
    {
        public AudioSource Source = null!;
        public AudioClip Clip = null!;
        public bool Loop;
        public float Volume;

        protected override void Run()
        {
            Source.Clip = Clip;
            Source.Loop = Loop;
            Source.Volume = Volume;
            Source.Play();
        }
    }
}
