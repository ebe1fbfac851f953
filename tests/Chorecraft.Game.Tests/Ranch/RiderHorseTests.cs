/*
 * Steps a headless world with a rider and a horse and checks mounting, dismounting, the horse's
 * falling and walking, and the rider's footstep sounds. Each test builds its own RiderWorld,
 * advances it by frames or seconds, with key input where needed, and then reads the state of the
 * characters. The world runs at 50 frames per second, so one frame is 0.02 s, and the expected
 * distances and waits follow from that.
 */
using System.Numerics;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Input;
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Ranch;

public class RiderHorseTests
{
    /// <summary>
    /// Height of the seated rider above the back bone: with the bone 1.45 above the horse's origin,
    /// the rider sits at about 1.55.
    /// </summary>
    private const float SaddleLift = 0.1f;

    [Fact]
    public void Holding_E_at_the_horse_mounts_again_every_frame_and_each_mount_ends_1_6_s_later_in_the_saddle()
    {
        var w = new RiderWorld();
        var horse = w.Horse();
        var point = horse.Transform.Find("horseMountPoint")!;
        w.Frames(2);
        w.Hold(Key.E);
        w.Frames(1); // E going down away from a door ends that frame early
        for (var i = 0; i < 25; i++)
        {
            // The mount clip lifts the rider across onto the horse, never along: a push along shows whether it was placed again.
            w.Rider.Transform.Position += new Vector3(0f, 0f, -0.05f);
            w.Frames(1);
            Assert.Equal(point.Position.Z, w.Position.Z, 4);
        }
        w.Release(Key.E);
        // 0.5 s of mounts: the first routine ends 1.6 s after the first, the last 0.5 s later.
        w.Seconds(LocomotionPlayer.MountSeconds - 0.5f + 0.1f);
        Assert.True(horse.canControll);
        Assert.Same(horse.backBone!.Transform, w.Rider.Transform.Parent);
        var saddle = horse.backBone.Transform.Position + (Vector3.UnitY * SaddleLift);
        Near(saddle, w.Position);
        // About 1.2 s after the release, the last mount still has some 0.4 s to run. Pulling the
        // rider out of the saddle now means that a later ending has to put it back within the next
        // 0.5 s.
        w.Rider.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        w.Seconds(0.5f);
        Near(saddle, w.Position);
    }

    [Fact]
    public void Dismounting_frees_the_horse_at_once_and_gives_the_capsule_back_after_1_6_s()
    {
        var w = new RiderWorld();
        var horse = w.Horse();
        w.Frames(2);
        w.Hold(Key.E);
        w.Frames(2);
        w.Release(Key.E);
        w.Seconds(LocomotionPlayer.MountSeconds + 0.1f);
        Assert.False(w.Capsule.Enabled);
        w.Tap(Key.F);
        Assert.False(horse.canControll);
        Assert.Null(w.Rider.Transform.Parent);
        // With the frame that Tap ran, this reaches about 1.42 s after F, short of 1.6; the next
        // 0.3 s passes it at about 1.72.
        w.Seconds(LocomotionPlayer.MountSeconds - 0.2f);
        Assert.False(w.Capsule.Enabled);
        w.Seconds(0.3f);
        Assert.True(w.Capsule.Enabled);
        Assert.True(w.Rider.canRotate);
    }

    [Fact]
    public void A_horse_without_a_mount_point_is_not_mounted_and_says_so_once()
    {
        var w = new RiderWorld();
        w.Horse(withMountPoint: false);
        w.Hold(Key.E);
        w.Frames(20);

        Assert.False(w.Rider.ridingHorse);
        // E is held for 20 frames, so a line per failed attempt would show up here as more than
        // one.
        Assert.Single(w.Fixture.Log, l => l.Contains("horseMountPoint", StringComparison.Ordinal));
    }

    [Fact]
    public void A_horse_standing_for_minutes_keeps_its_fall_small_and_stays_on_the_ground()
    {
        var w = new RiderWorld();
        var horse = w.Horse();
        w.Seconds(600f);

        // Two frames of gravity are the limit; a fall summed up over 600 s would hold 30000 frames
        // of it.
        Assert.True(horse.moveDirection.Y >= -2f * horse.gravity * w.FrameTime, $"fall {horse.moveDirection.Y}");
        Assert.Equal(0f, horse.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_horse_over_nothing_keeps_falling_faster()
    {
        var w = new RiderWorld(withGround: false);
        var horse = w.Horse();
        w.Seconds(1f);
        var after1 = horse.moveDirection.Y;
        w.Seconds(1f);

        Assert.True(horse.moveDirection.Y < after1 - (horse.gravity * 0.9f));
    }

    [Fact]
    public void A_controlled_horse_walks_at_2_then_3_and_runs_at_8_from_the_frame_after_shift()
    {
        var w = new RiderWorld(withGround: false);
        var horse = w.Horse();
        // Without ground or gravity nothing moves the horse vertically, and as it faces east, its
        // way forward is read from X.
        horse.gravity = 0f;
        w.Frames(1);
        horse.canControll = true;
        w.Hold(Key.W);
        var x = horse.Transform.Position.X;
        w.Frames(1);
        Assert.Equal(2f * w.FrameTime, horse.Transform.Position.X - x, 4);
        x = horse.Transform.Position.X;
        w.Hold(Key.LeftShift);
        w.Frames(1);
        // Shift takes hold a frame late: the steps are 0.04, then 0.06 with Shift already down,
        // then 0.16.
        Assert.Equal(3f * w.FrameTime, horse.Transform.Position.X - x, 4);
        x = horse.Transform.Position.X;
        w.Frames(1);
        Assert.Equal(8f * w.FrameTime, horse.Transform.Position.X - x, 4);
    }

    [Fact]
    public void Footsteps_play_a_random_clip_and_move_it_to_the_front()
    {
        var w = new RiderWorld();
        var clips = new[] { Clip("a"), Clip("b"), Clip("c") };
        w.Rider.m_FootstepSoundsGround = clips;
        w.Frames(1);
        var source = w.Rider.GetComponent<AudioSource>()!;
        for (var i = 0; i < 12; i++)
        {
            w.Rider.footStep();
            Assert.Same(source.Clip, clips[0]);
        }
        // Sorting the names shows that twelve reorderings of the array neither lost nor doubled a
        // clip.
        Assert.Equal(["a", "b", "c"], clips.Select(c => c.Name).Order());
    }

    [Fact]
    public void An_empty_footstep_list_stays_silent_with_one_log_line()
    {
        var w = new RiderWorld();
        w.Frames(1);
        w.Rider.footStep();
        w.Rider.footStep();
        w.Frames(1);

        Assert.Null(w.Rider.GetComponent<AudioSource>()!.Clip);
        Assert.Single(w.Fixture.Log, l => l.Contains("footstep", StringComparison.OrdinalIgnoreCase));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, at {actual}");

    private static AudioClip Clip(string name) => new(name, new float[10], 22050);
}
