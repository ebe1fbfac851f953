using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.character;
using Chorecraft.Game.shell.level;
using T = Chorecraft.Game.content.animation.CrafterTriggers;

namespace Chorecraft.Game.tools;

/// <summary>
/// Taking a seat: the crafter sits on its own chair in place of the one in the world, talks with the
/// fisherman for a while, stands up and, a moment later, the level is won.
/// </summary>
public sealed partial class GUIControls
{
    /// <summary>The conversation, 24 s from sitting down to standing up; the lines change on their own schedule.</summary>
    private readonly StepsPool<TimedCalls<GUIControls>> _conversation = new(static () => new TimedCalls<GUIControls>()
        .Wait(1f)
        .Then(static c => c.SetChairShown(false))
        .Wait(5f)
        .Then(static c => c.ShowLine(c.FishMan))
        .Wait(2f)
        .Then(static c => c.SitTalk())
        .Then(static c => c.ShowLine(c.CrafterMan))
        .Wait(5f)
        .Then(static c => c.ShowLine(c.FishMan1))
        .Wait(3f)
        .Then(static c => c.SitTalk())
        .Then(static c => c.ShowLine(c.CrafterMan1))
        .Wait(5f)
        .Then(static c => Hide(c.CrafterMan1))
        .Wait(3f)
        .Then(static c => c.SitStand()), ready: 1);

    /// <summary>Standing up: the body freed, then the level won and the chair gone.</summary>
    private readonly StepsPool<TimedCalls<GUIControls>> _afterStanding = new(static () => new TimedCalls<GUIControls>()
        .Wait(2f)
        .Then(static c => c.FreeSeatedBody())
        .Wait(2f)
        .Then(static c => c.EndSeatedLevel()), ready: 1);

    public void GetSit()
    {
        if (TakeUp(HandTools.Chair))
        {
            StartRoutine(_conversation.Take());
        }
    }

    /// <summary>Talking goes on until standing up: no timed pause ends it.</summary>
    public void SitTalk()
    {
        if (Holds(CharacterState.Sit))
        {
            Crafter.isPaused = true;
            Trigger(T.ChairTalk1);
        }
    }

    public void SitEat() => SeatedUse(T.ChairEat, "chaireat");

    public void SitDrink() => SeatedUse(T.ChairDrink, "chairdrink");

    public void SitStand()
    {
        if (!Holds(CharacterState.Sit))
        {
            return;
        }
        Crafter.isPaused = false;
        Trigger(T.ChairStand);
        ShowItem("none", 0.5f);
        SetState(CharacterState.Idle);
        SetChairShown(true);
        StartRoutine(_afterStanding.Take());
    }

    private void SeatedUse(string trigger, string item)
    {
        if (!Holds(CharacterState.Sit))
        {
            return;
        }
        Crafter.isPaused = true;
        Trigger(trigger);
        ShowItem(item, 0.2f);
        ShowItem("chair", 1.1f);
    }

    private void FreeSeatedBody()
    {
        if (World.FindWithTag("Player")?.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = false;
        }
        else
        {
            World.Log.Write("No player body to free after standing up");
        }
    }

    private void EndSeatedLevel()
    {
        (World.FindObjectOfType<gameplaycontroller>() ?? throw new InvalidOperationException("no level controller to complete the level"))
            .ShowLevelComplete();
        ChairInWorld()?.SetActive(false);
    }

    /// <summary>One line of the conversation in view, the other three hidden.</summary>
    private void ShowLine(GameObject? line)
    {
        foreach (var other in (ReadOnlySpan<GameObject?>)[FishMan, CrafterMan, FishMan1, CrafterMan1])
        {
            if (other != line)
            {
                Hide(other);
            }
        }
        Show(line);
    }

    private void SetChairShown(bool shown)
    {
        if (ChairInWorld() is not { } chair)
        {
            return;
        }
        if (chair.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = shown;
        }
        else
        {
            World.Log.Write("The chair has no mesh to switch");
        }
    }

    private GameObject? ChairInWorld()
    {
        var chair = World.FindWithTag("Chair");
        if (chair is null)
        {
            World.Log.Write("Nothing tagged Chair");
        }
        return chair;
    }
}
