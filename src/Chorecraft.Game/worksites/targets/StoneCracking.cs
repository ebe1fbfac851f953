using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A rock broken with the pick-axe, whose strike collider counts as an axe. Each blow sounds and
/// counts; the last shows the broken rock, takes one unit off the level's work, ends the pick-axing,
/// and then frees the player and leaves the pieces, what the rock hid and the damp patch behind.
/// </summary>
public sealed class StoneCracking : Component
{
    public int i;
    public GameObject? instance;
    public GameObject? Next;
    public GameObject? Waterpatch;
    public GameObject? WalkButton;
    public gameplaycontroller? GPC;
    public GUIControls? GC;
    public GameObject? SM;

    protected override void Start()
    {
        GPC = World.FindObjectOfType<gameplaycontroller>();
        GC = World.FindObjectOfType<GUIControls>();
        SM = World.FindWithTag("sound");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Axe"))
        {
            return;
        }
        SiteSteps.PlaySound(SM, 9);
        i--;
        HitLog.HitsLeft(World, i);
        if (i != 0)
        {
            return;
        }
        SiteSteps.Configured(instance, nameof(StoneCracking)).SetActive(true);
        HitLog.HideOwnMesh(GameObject);
        HitLog.CountDownLevel(SiteSteps.Controller(GPC), "LevelWinvalue :::");
        SiteSteps.Controls(GC).PickAxeFinishPickAxing();
        StartRoutine(GrassVanished());
    }

    private IEnumerator<Wait> GrassVanished()
    {
        yield return Wait.ForSeconds(1f);
        SiteSteps.FreePlayer(World, nameof(StoneCracking));
        SiteSteps.SetWalkable(WalkButton, true, nameof(StoneCracking));
        yield return Wait.ForSeconds(1f);
        Next?.SetActive(true);
        instance?.SetActive(true);
        Waterpatch?.SetActive(true);
        World.Destroy(GameObject);
    }
}
