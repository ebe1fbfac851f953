using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.worksites.zones;

/// <summary>
/// A task zone at the spot where a chore is done. Walking in shows its button; with the first tool
/// taken up, a "Destination" zone also holds the player, turns it to the work, greys the walk button
/// and starts the level's chore. A "Bucket" zone wins the level on entry. On the lumber carrying level
/// only the "Lumber" and "Stone" zones react, and only with their button. Walking out of a
/// work spot before its work is done gives walking back, and leaves the held tool's own row shown.
/// </summary>
public sealed partial class ButtonHandler : Component
{
    public GameObject? GrassCutterBtn;
    public GUIControls? GC;
    public gameplaycontroller? GPC;
    public Transform? LookObject;
    public GameObject? WalkBtn;

    protected override void Start()
    {
        GC = World.FindObjectOfType<GUIControls>();
        GPC = World.FindObjectOfType<gameplaycontroller>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var entering = other.GameObject;
        var isPlayer = entering.CompareTag("Player");
        if (!isPlayer || SiteSteps.Controller(GPC).Chore == LevelChore.CarryLumber)
        {
            if (isPlayer && (GameObject.CompareTag("Lumber") || GameObject.CompareTag("Stone")))
            {
                Button.SetActive(true);
            }
            return;
        }
        if (GameObject.CompareTag("Bucket"))
        {
            World.Log.Write("Bucket wala level win");
            SiteSteps.Controller(GPC).ShowLevelComplete();
        }
        Button.SetActive(true);
        if (SiteSteps.Controls(GC).a != 1 || !GameObject.CompareTag("Destination"))
        {
            return;
        }
        var body = SiteSteps.BodyOf(entering);
        body.IsKinematic = true;
        // Held where it arrived: a walk button still held would walk or turn it away from the work.
        SiteSteps.LetGoOfWalking(WalkBtn, nameof(ButtonHandler));
        StartChore(entering.Transform, body);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag("Player"))
        {
            return;
        }
        var gc = SiteSteps.Controls(GC);
        if (Button != gc.HeldToolRow())
        {
            Button.SetActive(false);
        }
        SiteSteps.BodyOf(other.GameObject).IsKinematic = false;
        gc.FinishChopping();
        if (GameObject.CompareTag("Destination"))
        {
            SiteSteps.SetWalkable(WalkBtn, true, nameof(ButtonHandler));
        }
    }

    private GameObject Button => SiteSteps.Configured(GrassCutterBtn, nameof(ButtonHandler));
}
