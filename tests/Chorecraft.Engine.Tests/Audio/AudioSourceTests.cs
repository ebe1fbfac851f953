/*
 * Checks when an AudioSource counts as playing and which commands reach the audio output. The
 * tests drive a source, step simulated time and compare IsPlaying with the ordered event texts
 * that the fixture's audio output has recorded. xUnit makes a new instance of the class for every
 * test, so the event list starts empty each time, while the read-only Chop clip is shared.
 */
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Hosting;

namespace Chorecraft.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly FixtureWorld _fixture = new();

    // Half a second of silence at 100 samples a second.
    private static readonly AudioClip Chop = new("chop", new float[50], 100);

    /// <summary>
    /// Leaves the source silent with its clip and loop flag set, so a test can change the volume or
    /// PlayOnAwake before calling Play.
    /// </summary>
    private AudioSource NewSource(bool loop = false)
    {
        var source = _fixture.Create("Speaker").AddComponent<AudioSource>();
        source.Clip = Chop;
        source.Loop = loop;
        return source;
    }

    [Fact]
    public void A_played_clip_is_playing_for_its_length()
    {
        var source = NewSource();
        source.Volume = 0.5f;
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(["play chop 0.5"], _fixture.Audio.Events);

        // The clip lasts 50 / 100 = 0.5 s: 0.4 s is still inside it, and 0.6 s in total is past
        // its end.
        _fixture.StepSeconds(0.4f);
        Assert.True(source.IsPlaying);
        _fixture.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped()
    {
        var source = NewSource(loop: true);
        source.Play();
        _fixture.StepSeconds(2f);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(["play chop 1 loop", "stop 1"], _fixture.Audio.Events);
    }

    [Fact]
    public void One_shots_play_over_the_clip_with_the_volume_scaled()
    {
        var source = NewSource(loop: true);
        source.Volume = 0.5f;
        source.Play();
        // The one-shot's own scale multiplies the source volume, 0.5 * 0.5 = 0.25, and the looping
        // clip is not interrupted.
        source.PlayOneShot(new AudioClip("splash", new float[10], 100), 0.5f);
        Assert.Equal(["play chop 0.5 loop", "play splash 0.25"], _fixture.Audio.Events);
        Assert.Equal(["chop@0.5 loop", "splash@0.25"], _fixture.World.Audio.TakeStarted().Select(s => s.ToString()));
        // Taking the started sounds also empties the list, so a second take finds nothing.
        Assert.Empty(_fixture.World.Audio.TakeStarted());
    }

    [Fact]
    public void The_global_pause_holds_every_voice()
    {
        var source = NewSource();
        source.Play();
        _fixture.World.Audio.Paused = true;
        // Two seconds is four times the clip's length, so the voice would have ended if its time
        // ran on during the pause. The 0.6 s after resuming covers the whole 0.5 s clip. Pause and
        // resume appear once each in the events, although many frames pass.
        _fixture.StepSeconds(2f);
        Assert.True(source.IsPlaying);
        Assert.True(_fixture.Audio.Paused);

        _fixture.World.Audio.Paused = false;
        _fixture.StepSeconds(0.6f);
        Assert.False(source.IsPlaying);
        Assert.Equal(["play chop 1", "pause", "resume"], _fixture.Audio.Events);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_sound_and_play_on_awake_starts_it_again()
    {
        var source = NewSource(loop: true);
        source.PlayOnAwake = true;
        source.Play();
        // Deactivation ends the voice at once, without a frame step. Reactivation issues a new
        // play event rather than a resume.
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        source.GameObject.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(["play chop 1 loop", "stop 1", "play chop 1 loop"], _fixture.Audio.Events);
    }

    [Fact]
    public void Playing_without_a_clip_does_nothing()
    {
        // Built without NewSource, which would assign a clip. Neither the missing clip nor the
        // null one-shot may throw or reach the output.
        var source = _fixture.Create("Speaker").AddComponent<AudioSource>();
        source.Play();
        source.PlayOneShot(null);
        Assert.False(source.IsPlaying);
        Assert.Empty(_fixture.Audio.Events);
    }
}
