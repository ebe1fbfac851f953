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

    private readonly StepsPool<TimedCalls<GrassCutting>> _vanish = new(static () => new TimedCalls<GrassCutting>()
        .Wait(0.3f)
        .Then(static g => SiteSteps.SetWalkable(g.WalkButton, true, nameof(GrassCutting)))
        .Wait(0.1f)
        .Then(static g => g.Vanish()), ready: 1);

    private const string LevelWinText = "LevelWinvalue :::";

    public override bool Done => i <= 0;

    protected override void Start()
    {
        base.Start();
        Sm = FindSoundObject();
        HitLog.Prepare(World, LevelWinText);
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
        HitLog.CountDownLevel(Controller, LevelWinText);
        if (Controller.Chore == LevelChore.ClearBushes)
        {
            FinishChoppingIfAxeHeld();
        }
        StartRoutine(_vanish.Take());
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

    private void Vanish()
    {
        if (Controller.Chore != LevelChore.ClearBushes)
        {
            World.Destroy(instance);
        }
        World.Destroy(GameObject);
    }
}
