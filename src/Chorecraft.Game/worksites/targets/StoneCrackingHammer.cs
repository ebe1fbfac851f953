using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.worksites.targets;

/// <summary>A stone cracked with the hammer while kneeling; the last blow stands the crafter up.</summary>
public sealed class StoneCrackingHammer : Component
{
    public int i;
    public GameObject? instance;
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
        World.Log.Write("Collion horhi...");
        if (!other.GameObject.CompareTag("Hammer"))
        {
            return;
        }
        SiteSteps.PlaySound(SM, 8);
        i--;
        HitLog.HitsLeft(World, i);
        if (i != 0)
        {
            return;
        }
        SiteSteps.Configured(instance, nameof(StoneCrackingHammer)).SetActive(true);
        HitLog.HideOwnMesh(GameObject);
        HitLog.CountDownLevel(SiteSteps.Controller(GPC), "LevelWinvalue :::");
        SiteSteps.Controls(GC).HammerKneelStand();
        StartRoutine(GrassVanished());
    }

    private IEnumerator<Wait> GrassVanished()
    {
        yield return Wait.ForSeconds(1f);
        SiteSteps.SetWalkable(WalkButton, true, nameof(StoneCrackingHammer));
        SiteSteps.FreePlayer(World, nameof(StoneCrackingHammer));
        yield return Wait.ForSeconds(1f);
        instance?.SetActive(true);
        World.Destroy(GameObject);
    }
}
