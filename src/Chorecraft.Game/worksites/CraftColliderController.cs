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
    /// <summary>The line a zone logs when the player walks in, for the tools a zone can offer; null for any other tag.</summary>
    private static string? ReachedLine(string tag) => tag switch
    {
        "Sickle" => "Player reached the Sickle",
        "Axe" => "Player reached the Axe",
        "Shovel" => "Player reached the Shovel",
        "PickAxe" => "Player reached the PickAxe",
        "Hammer" => "Player reached the Hammer",
        "Cart" => "Player reached the Cart",
        "Rake" => "Player reached the Rake",
        "Bucket" => "Player reached the Bucket",
        "FishPole" => "Player reached the FishPole",
        _ => null,
    };

    private readonly StepsPool<TimedCalls<CraftColliderController>> _showObjects = new(static () => new TimedCalls<CraftColliderController>()
        .Then(static c => c.World.Log.Write("Show Objects"))
        .Wait(1f)
        .Then(static c => Required(c.CuttingObjects).SetActive(true)));

    public GameObject? GetInstrumentButton;
    public GameObject? CuttingObjects;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player") || ReachedLine(Tag) is not { } reached)
        {
            return;
        }
        World.Log.Write(reached);
        Required(GetInstrumentButton).SetActive(true);
        if (other.GameObject.GetComponent<CrafterController>() is not { charState: not CharacterState.Idle })
        {
            var body = other.GameObject.GetComponent<Rigidbody>() ??
                       throw new InvalidOperationException("the player has no rigid body");
            body.IsKinematic = true;
        }
        StartRoutine(_showObjects.Take());
    }

    private static GameObject Required(GameObject? reference) =>
        reference ?? throw new InvalidOperationException("a take-up zone's scene object is not configured");
}
