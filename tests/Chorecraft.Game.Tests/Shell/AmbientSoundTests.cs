/*
 * Checks the animal calls and the grinding station by stepping a small fixture world and reading
 * its audio event log, the spark rate and the stone's current clip. The grinder tests share the
 * Grinder helper, which builds the station by hand, and they start the routines directly instead
 * of playing a level. Most sounds are matched by the start of the event text, since more may
 * follow the clip name.
 */
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.Tests.Shell;

public sealed class AmbientSoundTests
{
    [Fact]
    public void An_animal_with_a_fixed_pause_calls_on_its_first_frame_and_then_every_pause()
    {
        var fixture = new FixtureWorld();
        var animal = fixture.Create("Cow");
        animal.AddComponent<AudioSource>();
        var calls = animal.AddComponent<AnimalSounds>();
        calls.sounds = [new AudioClip("Moo", new float[2205], 22050)];
        // Equal limits leave no room for chance, so the calls fall at about 0, 5 and 10 seconds:
        // three in all. The extra 0.05 seconds stepped below leaves room for frame rounding.
        calls.minTime = 5f;
        calls.maxTime = 5f;

        fixture.StepFrames(1);
        Assert.Single(fixture.Audio.Events, e => e.StartsWith("play Moo", StringComparison.Ordinal));
        fixture.StepSeconds(10.05f);

        Assert.Equal(3, fixture.Audio.Events.Count(e => e.StartsWith("play Moo", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_hammer_blow_sprays_sparks_for_a_fifth_of_a_second()
    {
        var (fixture, grinder, sparks, _) = Grinder();

        grinder.StartRoutine(grinder.Hummer());
        // Read before any frame is stepped: the routine runs up to its first wait as soon as it is
        // started.
        Assert.Equal(40f, sparks.EmissionRate);
        fixture.StepSeconds(0.25f);

        Assert.Equal(0f, sparks.EmissionRate);
        Assert.Single(fixture.Audio.Events, e => e.StartsWith("play Blow", StringComparison.Ordinal));
    }

    [Fact]
    public void Grinding_turns_the_stone_with_a_looping_sound_then_runs_down()
    {
        var (fixture, grinder, sparks, stone) = Grinder();

        grinder.StartRoutine(grinder.Grinding());
        fixture.StepFrames(1);
        Assert.Equal("grindingIdle", stone.CurrentClip);
        Assert.Contains("play Grind 1 loop", fixture.Audio.Events);
        Assert.Equal(40f, sparks.EmissionRate);

        // At about 1.3 seconds the sparks are already out, but the stone and its sound are only
        // checked 2.1 seconds later, when the run-down is over.
        fixture.StepSeconds(1.3f);
        Assert.Equal(0f, sparks.EmissionRate);
        fixture.StepSeconds(2.1f);

        Assert.Equal("NoGrinding", stone.CurrentClip);
        Assert.False(grinder.GetComponent<AudioSource>()!.IsPlaying);
    }

    private static (FixtureWorld, audio, ParticleEmitter, LegacyAnimation) Grinder()
    {
        var fixture = new FixtureWorld();
        var station = fixture.Create("GrindingStation");
        station.AddComponent<AudioSource>();
        var stone = fixture.Create("GrindingStone", station);
        fixture.Create("Wheel", stone);
        var animation = stone.AddComponent<LegacyAnimation>();
        // Both clips hold the wheel still, as the tests look only at which clip is current. The
        // rotation target must match the name of the stone's child object.
        animation.AddClip(new AnimationClipBuilder("grindingIdle", 1f, loop: true).Rotation("Wheel", 0f, System.Numerics.Quaternion.Identity).Build());
        animation.AddClip(new AnimationClipBuilder("NoGrinding", 0.1f).Rotation("Wheel", 0f, System.Numerics.Quaternion.Identity).Build());
        var sparks = fixture.Create("Sparks", station).AddComponent<ParticleEmitter>();
        var grinder = station.AddComponent<audio>();
        grinder.GrindingStone = stone;
        grinder.spakles = sparks;
        grinder.clips = [new AudioClip("Blow", new float[2205], 22050)];
        // One second of samples, shorter than the grinding run, so the sound has to loop to last
        // through it.
        grinder.grindingSound = new AudioClip("Grind", new float[22050], 22050);
        fixture.StepFrames(1);
        return (fixture, grinder, sparks, animation);
    }
}
