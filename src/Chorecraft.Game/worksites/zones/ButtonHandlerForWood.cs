using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.worksites.zones;

/// <summary>
/// The tree-chopping zone: shows the chopping button, and with the first tool taken up holds the
/// player and starts chopping, with a slanting first blow on every level but the tree-felling one.
/// It neither turns the player nor greys the walk button.
/// </summary>
public sealed class ButtonHandlerForWood : Component
{
    public GameObject? WoodCuttinButton;
    public GUIControls? GC;
    public gameplaycontroller? GPC;

    protected override void Start()
    {
        GC = World.FindObjectOfType<GUIControls>();
        GPC = World.FindObjectOfType<gameplaycontroller>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player"))
        {
            return;
        }
        Button.SetActive(true);
        var gc = SiteSteps.Controls(GC);
        if (gc.a != 1)
        {
            return;
        }
        SiteSteps.BodyOf(other.GameObject).IsKinematic = true;
        if (GameObject.CompareTag("Destination"))
        {
            gc.Axe_Chopping();
            if (SiteSteps.Controller(GPC).Chore != LevelChore.FellTrees)
            {
                gc.ChopDiagonal();
            }
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag("Player"))
        {
            return;
        }
        Button.SetActive(false);
        SiteSteps.BodyOf(other.GameObject).IsKinematic = false;
    }

    private GameObject Button => SiteSteps.Configured(WoodCuttinButton, nameof(ButtonHandlerForWood));
}
