/*
 * Turns backend calls into short text lines in call order, which a test can compare; volume
 * changes leave no line.
 */
namespace Chorecraft.Engine.Audio;

/// <summary>Remembers what was played, for tests.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public List<string> Events { get; } = [];

    public bool Paused { get; private set; }

    /// <summary>
    /// A looped clip named hum at volume 1 gives "play hum 1 loop".
    /// </summary>
    public void Play(int voice, AudioClip clip, float volume, bool loop) =>
        Events.Add($"play {clip.Name} {volume:0.###}{(loop ? " loop" : "")}");

    public void Stop(int voice) => Events.Add($"stop {voice}");

    public void SetVolume(int voice, float volume) { }

    public void SetPaused(bool paused)
    {
        Paused = paused;
        Events.Add(paused ? "pause" : "resume");
    }
}
