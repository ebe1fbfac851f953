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
    public void GetSit()
    {
        if (TakeUp(HandTools.Chair))
        {
            StartRoutine(ChairGaib());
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
        StartRoutine(Somewait());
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

    /// <summary>The conversation, 24 s from sitting down to standing up; the lines change on their own schedule.</summary>
    private IEnumerator<Wait> ChairGaib()
    {
        yield return Wait.ForSeconds(1f);
        SetChairShown(false);
        yield return Wait.ForSeconds(5f);
        ShowLine(FishMan);
        yield return Wait.ForSeconds(2f);
        SitTalk();
        ShowLine(CrafterMan);
        yield return Wait.ForSeconds(5f);
        ShowLine(FishMan1);
        yield return Wait.ForSeconds(3f);
        SitTalk();
        ShowLine(CrafterMan1);
        yield return Wait.ForSeconds(5f);
        Hide(CrafterMan1);
        yield return Wait.ForSeconds(3f);
        SitStand();
    }

    private IEnumerator<Wait> Somewait()
    {
        yield return Wait.ForSeconds(2f);
        if (World.FindWithTag("Player")?.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = false;
        }
        else
        {
            World.Log.Write("No player body to free after standing up");
        }
        yield return Wait.ForSeconds(2f);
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
