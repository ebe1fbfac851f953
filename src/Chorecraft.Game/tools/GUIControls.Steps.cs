using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;
using Chorecraft.Game.shell.bridge;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.tools;

/// <summary>The steps every command is made of: guards, animator triggers, pauses, held items and button groups.</summary>
public sealed partial class GUIControls
{
    private CrafterController Crafter =>
        crafterController ?? throw new InvalidOperationException("GUIControls has no crafter configured");

    /// <summary>A take-up needs empty hands, a standing crafter and ground under the feet.</summary>
    private bool CanTakeUp()
    {
        var crafter = Crafter;
        return crafter.charState == CharacterState.Idle && !crafter.isMoving && crafter.isGrounded;
    }

    private bool Holds(CharacterState state) => Crafter.charState == state;

    private void SetState(CharacterState state) => Crafter.charState = state;

    private void Trigger(string trigger) =>
        (Crafter.animator ?? throw new InvalidOperationException("the crafter has no animator")).SetTrigger(trigger);

    /// <summary>Stops the crafter's walking for the length of the animation.</summary>
    private void Pause(float seconds) => StartRoutine(Crafter._MovePause(seconds));

    /// <summary>Shows an item in the crafter's hands after a delay; "none" empties them.</summary>
    private void ShowItem(string item, float afterSeconds) => StartRoutine(Crafter._ShowItem(item, afterSeconds));

    private void ChangeStateLater(float afterSeconds, CharacterState state) =>
        StartRoutine(Crafter._ChangeCharacterState(afterSeconds, state));

    /// <summary>
    /// A take-up: animates, stands the crafter still, shows the item a little later, holds it at once
    /// and swaps the buttons; a tool lying in the world is counted and hidden. False (and nothing
    /// done) unless the crafter stands empty-handed on the ground.
    /// </summary>
    private bool TakeUp(HandTool tool)
    {
        if (!CanTakeUp())
        {
            return false;
        }
        foreach (var trigger in tool.TakeUpTriggers)
        {
            Trigger(trigger);
        }
        Pause(tool.Pause);
        ShowItem(tool.Item, tool.ItemAfter);
        SetState(tool.State);
        if (tool.Lying is { } lying)
        {
            if (lying.Counted)
            {
                a++;
            }
            StartRoutine(HideLyingToolThenFreePlayer(lying));
        }
        Hide(tool.TakeUpButton(this));
        if (tool.RowShownAtTakeUp)
        {
            Show(tool.Row?.Invoke(this));
        }
        return true;
    }

    /// <summary>A use command: only in its own state; false (and nothing done) otherwise.</summary>
    private bool Use(ToolMove move)
    {
        if (!Holds(move.From))
        {
            return false;
        }
        if (move.Log is { } line)
        {
            World.Log.Write(line);
        }
        Trigger(move.Trigger);
        if (move.Sound is { } sound)
        {
            PlaySound(sound);
        }
        Pause(move.Pause);
        if (move.Then is { } next)
        {
            SetState(next);
        }
        foreach (var group in move.Hides)
        {
            Hide(group(this));
        }
        foreach (var group in move.Shows)
        {
            Show(group(this));
        }
        if (move.Effect is { } effect)
        {
            StartRoutine(ShowBlowEffect(effect));
        }
        return true;
    }

    /// <summary>Lets the tool go and brings its take-up button back in place of its rows.</summary>
    private bool LetGo(HandTool tool, LetGoMove move, string itemAfter = "none")
    {
        if (!LetGo(tool.State, move, itemAfter))
        {
            return false;
        }
        Show(tool.TakeUpButton(this));
        if (tool.Row is { } row)
        {
            Hide(row(this));
        }
        if (tool.AlsoHiddenAtLetGo is { } also)
        {
            Hide(also(this));
        }
        return true;
    }

    /// <summary>The common let-go: only in the tool's own state; false (and nothing done) otherwise.</summary>
    private bool LetGo(CharacterState toolState, LetGoMove move, string itemAfter = "none")
    {
        if (!Holds(toolState))
        {
            return false;
        }
        Trigger(move.Trigger);
        if (move.Sound is { } sound)
        {
            PlaySound(sound);
        }
        Pause(move.Pause);
        ShowItem(itemAfter, move.HandsEmptyAfter);
        if (move.IdleAfter is { } later)
        {
            ChangeStateLater(later, CharacterState.Idle);
        }
        else
        {
            SetState(CharacterState.Idle);
        }
        return true;
    }

    private static void Show(GameObject? group) => Configured(group).SetActive(true);

    private static void Hide(GameObject? group) => Configured(group).SetActive(false);

    private static GameObject Configured(GameObject? reference) =>
        reference ?? throw new InvalidOperationException("a scene object that GUIControls uses is not configured");

    private GameObject Player() =>
        World.FindWithTag("Player") ?? throw new InvalidOperationException("no object tagged \"Player\"");

    private void ReleasePlayerBody() => PlayerBody().IsKinematic = false;

    private Rigidbody PlayerBody() =>
        Player().GetComponent<Rigidbody>() ?? throw new InvalidOperationException("the player has no rigid body");

    /// <summary>Plays an effect through the sound service found at start.</summary>
    private void PlaySound(int id) =>
        (Configured(SM).GetComponent<SoundManager>() ?? throw new InvalidOperationException("the \"sound\" object has no sound service"))
            .PlaySound(id);

    private myAdController AdController() =>
        myAdController.Of(World) ?? throw new InvalidOperationException("no host bridge is running");
}
