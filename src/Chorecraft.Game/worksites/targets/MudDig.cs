using System.Globalization;
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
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

    public int i;
    public GameObject? InstanceMud;
    public GameObject? ShovelMud;
    public GameObject? walkButton;
    public GameObject? SM;

    protected override void Start()
    {
        base.Start();
        SM = FindSoundObject();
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
        World.Log.Write("Value For hit Mud required..." + i.ToString(CultureInfo.InvariantCulture));
        if (i >= 0)
        {
            World.Log.Write("Mud Slow Down");
            Load.SetActive(true);
            Transform.Position -= new Vector3(0f, SinkPerScoop, 0f);
            if (i == 0)
            {
                HitLog.CountDownLevel(Controller, "LevelWin ...");
            }
        }
        StartRoutine(DigEnd());
    }

    private IEnumerator<Wait> DigEnd()
    {
        yield return Wait.ForSeconds(0.9f);
        World.Log.Write("Destroy k bhr...");
        Load.SetActive(false);
        yield return Wait.ForSeconds(0.3f);
        SiteSteps.Configured(InstanceMud, nameof(MudDig)).Transform.Position += new Vector3(0f, HeapRisePerScoop, 0f);
        Load.SetActive(false);
        if (i != 0)
        {
            yield break;
        }
        World.Log.Write("Detroy this...");
        Controls.ShovelDigFinish();
        HitLog.HideOwnMesh(GameObject);
        SiteSteps.SetWalkable(walkButton, true, nameof(MudDig));
        yield return Wait.ForSeconds(1f);
        SiteSteps.FreePlayer(World, nameof(MudDig));
        yield return Wait.ForSeconds(0.4f);
        World.Destroy(GameObject);
    }

    private GameObject Load => SiteSteps.Configured(ShovelMud, nameof(MudDig));
}
