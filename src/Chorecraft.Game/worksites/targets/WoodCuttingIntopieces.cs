using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A tree or a log chopped with the axe. The last blow shows the split pieces and takes one unit off
/// the level's work; then the player is freed and what comes next shows. The pieces stay on the
/// tree-felling level and go with the tree elsewhere. Its zone never greys the walk button.
/// </summary>
public sealed class WoodCuttingIntopieces : Component
{
    private const int TreeFellingLevel = 3;

    public int i;
    public GameObject? instance;
    public GameObject? Next;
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
        SiteSteps.PlaySound(SM, 5);
        i--;
        HitLog.HitsLeft(World, i);
        if (i != 0)
        {
            return;
        }
        SiteSteps.Configured(instance, nameof(WoodCuttingIntopieces)).SetActive(true);
        HitLog.HideOwnMesh(GameObject);
        HitLog.CountDownLevel(SiteSteps.Controller(GPC), "LevelWinvalue :::");
        StartRoutine(GrassVanished());
    }

    private IEnumerator<Wait> GrassVanished()
    {
        yield return Wait.ForSeconds(1f);
        SiteSteps.FreePlayer(World, nameof(WoodCuttingIntopieces));
        yield return Wait.ForSeconds(0.3f);
        Next?.SetActive(true);
        World.Destroy(GameObject);
        if (SiteSteps.Controller(GPC).selectedLevelNum != TreeFellingLevel)
        {
            World.Destroy(instance);
        }
    }
}
