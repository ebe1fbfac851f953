namespace Chorecraft.Engine.Audio;

/// <summary>
/// Where sounds go: a sound device on desktop, silence, or a recorder in tests. Voices are numbered
/// by the engine; a voice plays one clip once or in a loop until stopped or finished.
/// </summary>
public interface IAudioBackend
{
    void Play(int voice, AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>The global pause: every voice holds (or resumes) at once.</summary>
    void SetPaused(bool paused);
}

/// <summary>No sound at all.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(int voice, AudioClip clip, float volume, bool loop) { }

    public void Stop(int voice) { }

    public void SetVolume(int voice, float volume) { }

    public void SetPaused(bool paused) { }
}
