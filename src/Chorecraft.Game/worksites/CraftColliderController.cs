using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.character;

namespace Chorecraft.Game.worksites;

/// <summary>
/// The take-up zone of a tool lying in the world; the object's own tag names the tool. When the
/// player walks in, the take-up button shows and a moment later the chore's objects show. An
/// empty-handed crafter is held still until the take-up frees it again; one that holds something
/// cannot take the tool up, so it is not held, or it could never get away.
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
