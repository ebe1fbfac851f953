using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A grass patch or a bush, cut with the sickle or cleared with the axe. The last cut frees the
/// player, lays the cut grass down and takes one unit off the level's work; on the bush level it
/// also ends the chopping and the cut pieces stay, elsewhere they go with the patch.
/// </summary>
public sealed class GrassCutting : WorkTarget
{
    public int i;
    public GameObject? instance;
    public GameObject? Player;
    public GameObject? WalkButton;
    public GameObject? Sm;

    protected override void Start()
    {
        base.Start();
        Sm = FindSoundObject();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var tool = other.GameObject;
        var bySickle = tool.CompareTag("Sickle");
        if (!bySickle && !tool.CompareTag("Axe"))
        {
            return;
        }
        AnswerHit(Sm, bySickle ? SoundIds.GrassCutting : SoundIds.WoodHit);
        i--;
        if (i != 0)
        {
            return;
        }
        SiteSteps.BodyOf(SiteSteps.Configured(Player, nameof(GrassCutting))).IsKinematic = false;
        SiteSteps.Configured(instance, nameof(GrassCutting)).SetActive(true);
        HitLog.HideOwnMesh(GameObject);
        HitLog.CountDownLevel(Controller, "LevelWinvalue :::");
        if (Controller.Chore == LevelChore.ClearBushes)
        {
            FinishChoppingIfAxeHeld();
        }
        StartRoutine(GrassVanished());
    }

    private void FinishChoppingIfAxeHeld()
    {
        World.Log.Write("when Axe is active");
        if (World.Find("Axe") is { ActiveInHierarchy: true })
        {
            World.Log.Write("when Axe is active......");
            Controls.FinishChopping();
        }
    }

    private IEnumerator<Wait> GrassVanished()
    {
        yield return Wait.ForSeconds(0.3f);
        SiteSteps.SetWalkable(WalkButton, true, nameof(GrassCutting));
        yield return Wait.ForSeconds(0.1f);
        if (Controller.Chore != LevelChore.ClearBushes)
        {
            World.Destroy(instance);
        }
        World.Destroy(GameObject);
    }
}
