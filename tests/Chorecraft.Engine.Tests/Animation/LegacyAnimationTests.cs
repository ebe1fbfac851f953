/*
 * Checks how LegacyAnimation plays named clips: wrapping at the end, speed and cross-fading. The
 * tests add clips to a player on the fixture's body, start one by name, step the host and compare
 * ArmYaw with the angle worked out from the elapsed time. A clip must be added before Play can
 * find it by name.
 */
using Chorecraft.Engine.Animation;

namespace Chorecraft.Engine.Tests.Animation;

public sealed class LegacyAnimationTests
{
    /// <summary>
    /// Swing turns from 0 to 90 in 1 s, and the final check falls at 1.5 s. Loop is then halfway
    /// through its second pass and PingPong halfway back, so both give 45. Once and ClampForever
    /// both hold 90, and only IsPlaying tells them apart.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 90f, false)]
    [InlineData(WrapMode.Loop, 45f, true)]
    [InlineData(WrapMode.PingPong, 45f, true)]
    [InlineData(WrapMode.ClampForever, 90f, true)]
    public void Wrap_mode_decides_the_pose_after_the_end(WrapMode wrap, float yawAfter1_5s, bool stillPlaying)
    {
        var f = new AnimationFixture();
        var player = f.Body.AddComponent<LegacyAnimation>();
        player.AddClip(AnimationFixture.Turn("Swing", 0f, 90f), wrap);
        Assert.True(player.Play("Swing"));

        f.Host.StepSeconds(0.25f);
        Assert.Equal(22.5f, f.ArmYaw, 1);
        f.Host.StepSeconds(1.25f);

        Assert.Equal(yawAfter1_5s, f.ArmYaw, 1);
        Assert.Equal(stillPlaying, player.IsPlaying);
    }

    [Fact]
    public void Speed_scales_playback_and_unknown_clips_do_not_play()
    {
        var f = new AnimationFixture();
        var player = f.Body.AddComponent<LegacyAnimation>();
        player.AddClip(AnimationFixture.Turn("Swing", 0f, 90f), WrapMode.ClampForever);
        player.Speed = 2f;

        Assert.False(player.Play("Nothing"));
        player.Play("Swing");
        // At double speed 0.25 s of game time plays 0.5 s of the clip: 90 * 0.5 = 45.
        f.Host.StepSeconds(0.25f);

        Assert.Equal(45f, f.ArmYaw, 1);
        Assert.True(player.IsPlayingClip("Swing"));
    }

    [Fact]
    public void Cross_fade_blends_from_the_clip_that_played()
    {
        var f = new AnimationFixture();
        var player = f.Body.AddComponent<LegacyAnimation>();
        player.AddClip(AnimationFixture.Turn("Left", -40f, -40f, 1f, true));
        player.AddClip(AnimationFixture.Turn("Right", 40f, 40f, 1f, true));
        player.Play("Left");
        f.Host.StepFrames(2);

        player.CrossFade("Right", 0.5f);
        // Halfway through the 0.5 s fade, -40 and 40 cancel to about 0. The following 0.5 s runs
        // past its end.
        f.Host.StepSeconds(0.25f);
        Assert.InRange(f.ArmYaw, -8f, 8f);
        f.Host.StepSeconds(0.5f);

        Assert.Equal(40f, f.ArmYaw, 1);
        Assert.Equal("Right", player.CurrentClip);
    }
}
