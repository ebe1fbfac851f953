/*
 * Checks the order of steps within one frame of the rider's update, where a key going down early
 * can end the frame before later steps run. Each test arranges a RiderWorld, lets it settle for
 * two frames, then sets keys and counts single frames, since one frame more or less changes the
 * outcome. Jumps are read from the animator, which receives its flag a frame late.
 */
using System.Numerics;
using Chorecraft.Engine.Input;
using Chorecraft.Game.content.animation;

namespace Chorecraft.Game.Tests.Ranch;

public class RiderFrameStepTests
{
    public static TheoryData<string> StepsAfterTheDoors => ["wall jump", "swim lift", "dismount"];

    /// <summary>Each step runs as usual without E; with E going down away from a door, that frame ends before it.</summary>
    [Theory]
    [MemberData(nameof(StepsAfterTheDoors))]
    public void E_away_from_a_door_skips_the_later_steps_of_that_frame(string step)
    {
        // Both halves use a fresh world. The run without E proves that the arrangement really
        // triggers the step, so its absence with E means something.
        foreach (var pressE in new[] { false, true })
        {
            var w = new RiderWorld();
            var check = Arrange(w, step);
            if (pressE)
            {
                w.Hold(Key.E);
            }
            check.Act();
            w.Frames(1);
            // Happened must differ from pressE: true without E, false with it.
            Assert.True(check.Happened() != pressE, $"{step} with E {(pressE ? "down" : "up")}");
        }
    }

    [Fact]
    public void E_held_on_the_frame_after_it_went_down_mounts()
    {
        var w = new RiderWorld();
        w.Horse();
        w.Frames(2);
        // The first frame sees E go down and does not mount; the second sees it held and does. A
        // one-frame tap would therefore not be enough.
        w.Hold(Key.E);
        w.Frames(1);
        Assert.False(w.Rider.ridingHorse);
        w.Frames(1);
        Assert.True(w.Rider.ridingHorse);
    }

    [Fact]
    public void A_wall_jump_flag_lasts_one_frame()
    {
        var w = new RiderWorld();
        w.Wall();
        w.Frames(2);
        w.Tap(Key.Space);
        // The animator gets the flag at the next physics step, which runs before that frame's update.
        w.Frames(1);
        Assert.True(w.Animator.GetBool(RiderParameters.JumpOverObstcle));
        w.Frames(1);
        Assert.False(w.Animator.GetBool(RiderParameters.JumpOverObstcle));
    }

    [Fact]
    public void Jump_with_no_wall_ahead_sets_no_flag()
    {
        var w = new RiderWorld();
        w.Frames(2);
        w.Tap(Key.Space);
        w.Frames(1);
        Assert.False(w.Animator.GetBool(RiderParameters.JumpOverObstcle));
    }

    [Fact]
    public void Swimming_up_stops_at_height_8_then_sinks_by_that_frame_only()
    {
        // Starts just under the limit of 8, so 100 frames of swimming up are spent mostly at the
        // limit.
        var w = new RiderWorld(withGround: false, start: new Vector3(0f, 7.9f, 0f));
        w.Water();
        w.Rider.gravity = 6f;
        w.Frames(2);
        Assert.True(w.Rider.swimming);
        w.Hold(Key.Space);
        var highest = float.MinValue;
        for (var i = 0; i < 100; i++)
        {
            w.Frames(1);
            highest = MathF.Max(highest, w.Position.Y);
        }
        // The rise is held at 8 and gravity then pulls once within the same frame, so the rider
        // rests one frame's sink below. At a frame time of 0.02 that would be 20 × 6 × 0.0004 =
        // 0.048.
        var sink = 20f * w.Rider.gravity * w.FrameTime * w.FrameTime;
        Assert.True(highest <= 8f, $"rose to {highest}");
        Assert.Equal(8f - sink, w.Position.Y, 4);
    }

    /// <summary>
    /// Act presses the step's key just before the tested frame. Happened is asked after it and may
    /// itself step the world, so it should be called once.
    /// </summary>
    private sealed record Check(Action Act, Func<bool> Happened);

    private static Check Arrange(RiderWorld w, string step)
    {
        switch (step)
        {
            case "wall jump":
                w.Wall();
                w.Frames(2);
                return new Check(() => w.Hold(Key.Space), () => NextStepFlag(w));
            case "swim lift":
                w.Water();
                // Strong gravity makes a frame without the lift sink clearly below the height
                // noted here.
                w.Rider.gravity = 60f;
                w.Frames(2);
                var before = w.Position.Y;
                // Without the lift the frame only sinks.
                return new Check(() => w.Hold(Key.Space), () => w.Position.Y > before);
            // Mounting takes E for two frames. It is then let go for a frame, so that the test can
            // make E go down afresh.
            default:
                w.Horse();
                w.Frames(2);
                w.Hold(Key.E);
                w.Frames(2);
                w.Release(Key.E);
                w.Frames(1);
                return new Check(() => w.Hold(Key.F), () => !w.Rider.ridingHorse);
        }
    }

    /// <summary>
    /// The animator learns of a jump one frame late, so a further frame is needed before reading
    /// the flag. E is let go first, so that this extra frame runs without it.
    /// </summary>
    private static bool NextStepFlag(RiderWorld w)
    {
        w.Release(Key.E);
        w.Frames(1);
        return w.Animator.GetBool(RiderParameters.JumpOverObstcle);
    }
}
