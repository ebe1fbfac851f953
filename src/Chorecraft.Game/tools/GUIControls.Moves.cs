using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Runs a row of the tool tables: a take-up, a use or a let-go, each guarded by the crafter's state.</summary>
public sealed partial class GUIControls
{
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
            StartRoutine(lying.Hiding(this));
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
}
