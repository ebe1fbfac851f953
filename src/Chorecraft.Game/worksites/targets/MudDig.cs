using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A hole dug with the shovel: every scoop sinks it a little and, a moment later, the heap of dug
/// earth beside it grows. The scoop that empties the count takes one unit off the level's work; its
/// routine then ends the digging, frees the walk button and the player, and removes the hole.
/// </summary>
public sealed class MudDig : WorkTarget
{
    private const float SinkPerScoop = 0.05f;
    private const float HeapRisePerScoop = 0.23f;
    private const string ScoopsLeftText = "Value For hit Mud required...";
    private const string LevelWinText = "LevelWin ...";

    public int i;
    public GameObject? InstanceMud;
    public GameObject? ShovelMud;
    public GameObject? walkButton;
    public GameObject? SM;

    private readonly StepsPool<TimedCalls<MudDig>> _scoopEnds = new(static () => new TimedCalls<MudDig>()
        .Wait(0.9f)
        .Then(static m => m.DropLoad())
        .Wait(0.3f)
        .Then(static m => m.RaiseHeap())
        .While(static m => m.i == 0)
        .Then(static m => m.FinishDigging())
        .Wait(1f)
        .Then(static m => SiteSteps.FreePlayer(m.World, nameof(MudDig)))
        .Wait(0.4f)
        .Then(static m => m.World.Destroy(m.GameObject)));

    public override bool Done => i <= 0;

    protected override void Start()
    {
        base.Start();
        SM = FindSoundObject();
        HitLog.Prepare(World, ScoopsLeftText, LevelWinText);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        World.Log.Write("Enter Horhaa....");
        if (!other.GameObject.CompareTag("Shovel"))
        {
            return;
        }
        AnswerHit(SM, SoundIds.Dig);
        i--;
        World.Log.Write(World.Shared<CountLines>().For(ScoopsLeftText, i));
        if (i >= 0)
        {
            World.Log.Write("Mud Slow Down");
            Load.SetActive(true);
            Transform.Position -= new Vector3(0f, SinkPerScoop, 0f);
            if (i == 0)
            {
                HitLog.CountDownLevel(Controller, LevelWinText);
            }
        }
        StartRoutine(_scoopEnds.Take());
    }

    private void DropLoad()
    {
        World.Log.Write("Destroy k bhr...");
        Load.SetActive(false);
    }

    private void RaiseHeap()
    {
        SiteSteps.Configured(InstanceMud, nameof(MudDig)).Transform.Position += new Vector3(0f, HeapRisePerScoop, 0f);
        Load.SetActive(false);
    }

    private void FinishDigging()
    {
        World.Log.Write("Detroy this...");
        Controls.ShovelDigFinish();
        HitLog.HideOwnMesh(GameObject);
        SiteSteps.SetWalkable(walkButton, true, nameof(MudDig));
    }

    private GameObject Load => SiteSteps.Configured(ShovelMud, nameof(MudDig));
}
