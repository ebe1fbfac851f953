/*
 * Checks how an Animator's parameters drive its states: triggers that play a clip once, bool and
 * int conditions on transitions, and the errors logged for unknown or mistyped names. Each test
 * builds a controller, adds an animator to the one-joint figure of AnimationFixture, sets
 * parameters and steps the world. Setting a parameter does not move the state by itself; the
 * change shows after a step, in the state name or the arm's yaw.
 */
using Chorecraft.Engine.Animation;

namespace Chorecraft.Engine.Tests.Animation;

public sealed class AnimatorParameterTests
{
    /// <summary>
    /// Idle holds the arm at 0° and the wave turns it to 90° in half a second, without fades, so
    /// that state changes are not blurred. The state is named after the trigger, "Wave", not after
    /// its clip, "WaveClip".
    /// </summary>
    private static AnimatorController WaveController()
    {
        var controller = new AnimatorController("test");
        controller.AddState("Idle", AnimationFixture.Turn("Idle", 0f, 0f, 1f, loop: true));
        controller.AddTriggerClip("Wave", AnimationFixture.Turn("WaveClip", 0f, 90f, 0.5f), fadeIn: 0f, exitFade: 0f);
        return controller;
    }

    [Fact]
    public void A_trigger_starts_its_clip_once_and_is_consumed()
    {
        var f = new AnimationFixture();
        var animator = f.AddAnimator(WaveController());
        f.Host.StepFrames(2);

        animator.SetTrigger("Wave");
        // The trigger stays set until a step lets the animator consume it.
        Assert.True(animator.IsTriggerSet("Wave"));
        f.Host.StepFrames(1);

        Assert.True(animator.IsInState("Wave"));
        Assert.False(animator.IsTriggerSet("Wave"));
        // 0.7 s outlasts the 0.5 s clip, so the one-shot has gone back to Idle. The further second
        // shows that the used trigger does not start it again.
        f.Host.StepSeconds(0.7f);
        Assert.True(animator.IsInState("Idle"));
        f.Host.StepSeconds(1f);
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void A_reset_trigger_starts_nothing()
    {
        var f = new AnimationFixture();
        var animator = f.AddAnimator(WaveController());
        animator.SetTrigger("Wave");
        // Set and reset fall between two steps, so the animator never gets to act on the trigger.
        animator.ResetTrigger("Wave");
        f.Host.StepFrames(3);

        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void Unknown_or_mistyped_parameters_change_nothing_and_log_one_error_each_naming_the_object()
    {
        var f = new AnimationFixture();
        // Logged errors would otherwise make the next step throw, and this test wants to read
        // them.
        f.Host.FailOnError = false;
        var controller = WaveController().AddFloat("Speed").AddBool("Open");
        var animator = f.AddAnimator(controller);

        animator.SetTrigger("NoSuchTrigger");
        // From here the names exist but with another type: Open is a bool, Speed a float and Wave
        // a trigger.
        animator.SetFloat("Open", 3f);
        animator.SetBool("Speed", true);
        animator.SetInteger("Wave", 4);
        f.Host.StepFrames(3);

        // Reading through the wrong type gives the default value and logs an error too.
        Assert.Equal(0f, animator.GetFloat("Open"));
        Assert.False(animator.GetBool("Speed"));
        Assert.Equal(0, animator.GetInteger("NoSuchInt"));
        Assert.True(animator.IsInState("Idle"));
        // Four errors come from the setters and three from the getters, in call order. Open and
        // Speed appear twice because a repeated message is logged again, not swallowed.
        Assert.Equal(
        [
            "Error: Animator on Body has no Trigger parameter \"NoSuchTrigger\"",
            "Error: Animator on Body has no Float parameter \"Open\"",
            "Error: Animator on Body has no Bool parameter \"Speed\"",
            "Error: Animator on Body has no Int parameter \"Wave\"",
            "Error: Animator on Body has no Float parameter \"Open\"",
            "Error: Animator on Body has no Bool parameter \"Speed\"",
            "Error: Animator on Body has no Int parameter \"NoSuchInt\"",
        ], f.Host.Errors);
        // Equal lists mean that nothing but these errors was logged.
        Assert.Equal(f.Host.Errors, f.Host.Log);
    }

    [Fact]
    public void Known_parameters_log_nothing()
    {
        var f = new AnimationFixture();
        var animator = f.AddAnimator(WaveController().AddFloat("Speed").AddBool("Open").AddInt("Mode"));

        animator.SetTrigger("Wave");
        animator.SetFloat("Speed", 2f);
        animator.SetBool("Open", true);
        animator.SetInteger("Mode", 1);
        f.Host.StepFrames(3);

        Assert.Empty(f.Host.Log);
    }

    [Fact]
    public void A_fixture_world_whose_animator_is_asked_for_an_unknown_name_fails_its_next_step()
    {
        var f = new AnimationFixture();
        var animator = f.AddAnimator(WaveController());
        f.Host.StepFrames(1);

        // The call itself does not throw; the logged error surfaces at the next step, because this
        // fixture keeps FailOnError as it is by default.
        animator.SetTrigger("Wav");

        var failure = Assert.Throws<InvalidOperationException>(() => f.Host.StepFrames(1));
        Assert.Contains("Animator on Body has no Trigger parameter \"Wav\"", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The door starts in Closed. Both conditions of the first transition must hold, so open with
    /// mode 0 gives Open, while open with mode 1 or 2 stays Closed.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Closed")]
    [InlineData(true, 0, "Open")]
    [InlineData(true, 2, "Closed")]
    [InlineData(true, 1, "Closed")]
    public void Bool_and_int_conditions_choose_the_state(bool open, int mode, string expected)
    {
        var f = new AnimationFixture();
        var controller = new AnimatorController("door").AddBool("Open").AddInt("Mode");
        controller.AddState("Closed", AnimationFixture.Turn("Closed", 0f, 0f, 1f, loop: true));
        controller.AddState("Open", AnimationFixture.Turn("OpenClip", 90f, 90f, 1f, loop: true));
        controller.AddTransition("Closed", "Open", 0f, AnimatorCondition.IsTrue("Open"), AnimatorCondition.IntEquals("Mode", 0));
        controller.AddTransition("Open", "Closed", 0f, AnimatorCondition.IntEquals("Mode", 2));
        var animator = f.AddAnimator(controller);

        animator.SetBool("Open", open);
        animator.SetInteger("Mode", mode);
        f.Host.StepFrames(2);

        Assert.Equal(expected, animator.CurrentStateName);
    }

    [Fact]
    public void A_one_shot_that_names_a_next_state_goes_there_and_stays()
    {
        var f = new AnimationFixture();
        var controller = WaveController();
        controller.AddState("Holding", AnimationFixture.Turn("Hold", 45f, 45f, 1f, loop: true));
        // Naming a next state replaces the return to Idle that Wave makes. The clip lasts 0.4 s,
        // so after 1.5 s the arm has long been in Holding, at 45° where Idle would show 0°.
        controller.AddTriggerClip("Grab", AnimationFixture.Turn("GrabClip", 0f, 45f, 0.4f), next: "Holding", fadeIn: 0f, exitFade: 0f);
        var animator = f.AddAnimator(controller);
        f.Host.StepFrames(1);

        animator.SetTrigger("Grab");
        f.Host.StepSeconds(1.5f);

        Assert.True(animator.IsInState("Holding"));
        Assert.Equal(45f, f.ArmYaw, 2);
    }

    [Fact]
    public void An_int_condition_leads_back()
    {
        var f = new AnimationFixture();
        var controller = new AnimatorController("door").AddBool("Open").AddInt("Mode");
        controller.AddState("Closed", AnimationFixture.Turn("Closed", 0f, 0f, 1f, loop: true));
        controller.AddState("Open", AnimationFixture.Turn("OpenClip", 90f, 90f, 1f, loop: true));
        controller.AddTransition("Closed", "Open", 0f, AnimatorCondition.IsTrue("Open"));
        // Mode has not been set when the door opens, so this condition fails at first and the Open
        // state can be checked before the way back is tried.
        controller.AddTransition("Open", "Closed", 0f, AnimatorCondition.Above("Mode", 1));
        var animator = f.AddAnimator(controller);
        animator.SetBool("Open", true);
        f.Host.StepFrames(2);
        Assert.Equal(90f, f.ArmYaw, 1);

        // Open must be cleared as well: the way from Closed to Open asks for nothing else, so
        // leaving it true would let the door open again on a later step.
        animator.SetBool("Open", false);
        animator.SetInteger("Mode", 2);
        f.Host.StepFrames(2);

        Assert.True(animator.IsInState("Closed"));
        Assert.Equal(0f, f.ArmYaw, 1);
    }
}
