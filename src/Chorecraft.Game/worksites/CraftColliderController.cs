using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.character;

namespace Chorecraft.Game.worksites;

/// <summary>
/// A lying tool's take-up zone (the tool named by its tag): walking in offers the take-up, then the
/// chore. An empty-handed crafter is held still until its take-up frees it; one already holding
/// something could never take up, so it is not held.
/// </summary>
public sealed class CraftColliderController : Component
{
    private static readonly HashSet<string> ToolTags =
        new(StringComparer.Ordinal) { "Sickle", "Axe", "Shovel", "PickAxe", "Hammer", "Cart", "Rake", "Bucket", "FishPole" };

    public GameObject? GetInstrumentButton;
    public GameObject? CuttingObjects;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player") || !ToolTags.Contains(Tag))
        {
            return;
        }
        World.Log.Write($"Player reached the {Tag}");
        Required(GetInstrumentButton).SetActive(true);
        if (other.GameObject.GetComponent<CrafterController>() is not { charState: not CharacterState.Idle })
        {
            var body = other.GameObject.GetComponent<Rigidbody>() ??
                       throw new InvalidOperationException("the player has no rigid body");
            body.IsKinematic = true;
        }
        StartRoutine(ShowObjects());
    }

    private IEnumerator<Wait> ShowObjects()
    {
        World.Log.Write("Show Objects");
        yield return Wait.ForSeconds(1f);
        Required(CuttingObjects).SetActive(true);
    }

    private static GameObject Required(GameObject? reference) =>
        reference ?? throw new InvalidOperationException("a take-up zone's scene object is not configured");
}
