/*
 * Drives the shell's sound service through a menu world and judges it by the audio backend's event
 * list, the state of its audio source and the saved preferences. An effect is requested with
 * PlaySound and takes hold in the next frame, so the tests step a frame between request and check.
 * The last test walks between menu and gameplay to show that the sound object and the bridge
 * object survive scene changes without being duplicated.
 */
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.bridge;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.Tests.Shell;

public sealed class SoundServiceTests
{
    /// <summary>
    /// The frame lets the scene start before the component is fetched, and clearing the events
    /// leaves each test with only what its own requests cause.
    /// </summary>
    private static (ShellWorld Game, SoundManager Sound) Menu()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        menu.Fixture.Audio.Events.Clear();
        return (menu, menu.World.FindWithTag("sound")!.GetComponent<SoundManager>()!);
    }

    [Fact]
    public void An_effect_starts_one_frame_after_the_request()
    {
        var (menu, sound) = Menu();

        sound.PlaySound(5);
        Assert.Empty(menu.Fixture.Audio.Events);
        menu.Frames(1);

        Assert.Equal(["play WoodHit 1"], menu.Fixture.Audio.Events);
    }

    [Fact]
    public void Grass_plays_at_half_volume_and_the_next_effect_at_full_again()
    {
        var (menu, sound) = Menu();

        sound.PlaySound(4);
        menu.Frames(1);
        sound.PlaySound(8);
        menu.Frames(1);

        // Only the play events are compared, so anything else the channel reports between the two
        // effects does not matter. The second volume of 1 shows that the halving does not stick.
        Assert.Equal(["play GrassCut 0.5", "play RockHit 1"], menu.Fixture.Audio.Events.Where(e => e.StartsWith("play", StringComparison.Ordinal)));
    }

    [Fact]
    public void Of_two_requests_in_one_frame_only_the_later_keeps_playing()
    {
        var (menu, sound) = Menu();

        sound.PlaySound(1);
        sound.PlaySound(2);
        menu.Frames(1);

        Assert.Equal("LevelFail", sound.SoundAudioSource!.Clip!.Name);
        Assert.True(sound.SoundAudioSource.IsPlaying);
        // Both requests start in the same frame, in order, and the second stops the first. A stop
        // event is cut to its first word, so the check does not depend on what follows it.
        Assert.Equal(["play LevelSuccess 1", "stop", "play LevelFail 1"], menu.Fixture.Audio.Events.Select(e => e.Split(' ')[0] == "stop" ? "stop" : e));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(-1)]
    public void Unknown_ids_change_nothing(int id)
    {
        var (menu, sound) = Menu();
        sound.PlaySound(9);
        menu.Frames(1);

        sound.PlaySound(id);
        menu.Frames(1);

        Assert.True(sound.SoundAudioSource!.IsPlaying);
        // The single event is the play of id 9: an unknown id neither starts a sound nor stops the
        // running one.
        Assert.Single(menu.Fixture.Audio.Events);
    }

    [Fact]
    public void Id_3_silences_the_channel_at_once()
    {
        var (menu, sound) = Menu();
        sound.PlaySound(7);
        menu.Frames(1);

        // No frame is stepped before the check: silencing acts within the call, unlike starting an
        // effect.
        sound.PlaySound(3);

        Assert.False(sound.SoundAudioSource!.IsPlaying);
    }

    [Fact]
    public void The_switch_operations_save_at_once()
    {
        var (menu, sound) = Menu();

        sound.StopMusic();
        Assert.Equal(1, menu.Fixture.Preferences.Saved[PrefKeys.MusicStatus]);
        sound.StopSound();
        Assert.Equal(1, menu.Fixture.Preferences.Saved[PrefKeys.SoundStatus]);
        // The preference is readable straight after the call, but the pause of the world's audio
        // is only checked after a frame.
        menu.Frames(1);
        Assert.True(menu.World.Audio.Paused);
        sound.StartSound();
        menu.Frames(1);
        Assert.False(menu.World.Audio.Paused);
    }

    [Fact]
    public void Going_back_and_forth_between_the_scenes_keeps_one_sound_service_and_one_bridge()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(1);
        menu.Click("ShowModeSelection");
        var firstSound = menu.World.FindWithTag("sound");
        var firstBridge = myAdController.Of(menu.World);

        for (var round = 0; round < 3; round++)
        {
            menu.StartFromMenu();
            menu.Click("CloseObjective");
            menu.Click("LevelPause");
            menu.Click("GotoMainMenu");
            menu.Frames(2);
            // Ends the round with the mode selection open, the state in which the next round's
            // StartFromMenu begins.
            menu.Click("ShowModeSelection");
        }

        Assert.Single(menu.World.Objects, o => o.Name == PersistentServices.SoundObjectName);
        Assert.Single(menu.World.Objects, o => o.Name == PersistentServices.BridgeObjectName);
        Assert.Same(firstSound, menu.World.FindWithTag("sound"));
        Assert.Same(firstBridge, myAdController.Of(menu.World));
        Assert.Equal(1, menu.CountLog("第一次"));
    }
}
