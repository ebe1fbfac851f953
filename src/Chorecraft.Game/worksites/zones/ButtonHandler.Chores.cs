using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.worksites.zones;

/// <summary>
/// What a "Destination" zone starts, by the level's chore, once it holds the player; and the timed steps
/// that ready the held tool's strike collider a moment after the chore began.
/// </summary>
public sealed partial class ButtonHandler
{
    private void StartChore(Transform player, Rigidbody body)
    {
        var gc = SiteSteps.Controls(GC);
        switch (SiteSteps.Controller(GPC).Chore)
        {
            case LevelChore.CutGrass:
                body.IsKinematic = false;
                FaceLookObject(player);
                LockWalking();
                break;
            case LevelChore.ClearBushes:
                SiteSteps.Face(player, Transform.Position);
                LockWalking();
                gc.Axe_Chopping();
                break;
            case LevelChore.FellTrees:
                FaceLookObject(player);
                LockWalking();
                gc.Axe_Chopping();
                break;
            case LevelChore.DigHoles:
                FaceLookObject(player);
                LockWalking();
                gc.ShovelDigging();
                gc.ShovelDigAttack();
                StartRoutine(_shovelReady.Take());
                break;
            case LevelChore.BreakRocks:
                FaceLookObject(player);
                LockWalking();
                gc.StartPickAxing();
                StartRoutine(_pickAxeReady.Take());
                break;
            case LevelChore.CrackStones:
                FaceLookObject(player);
                LockWalking();
                gc.HammerKneel();
                StartRoutine(_hammerReady.Take());
                break;
            case LevelChore.RakeHeaps:
                FaceLookObject(player);
                LockWalking();
                gc.RakingStart();
                break;
            case LevelChore.CatchFish:
                gc.FishingPolecastReel();
                StartRoutine(_fishingSpotGoes.Take());
                break;
        }
    }

    private void FaceLookObject(Transform player) =>
        SiteSteps.Face(player, (LookObject ?? throw new InvalidOperationException("a task zone has no look target")).Position);

    private void LockWalking() => SiteSteps.SetWalkable(WalkBtn, false, nameof(ButtonHandler));

    // The chores' timed steps, made with the zone: starting a chore allocates nothing.

    /// <summary>The shovel cuts into the ground from now on instead of standing on it.</summary>
    private readonly StepsPool<TimedCalls<ButtonHandler>> _shovelReady = new(static () => new TimedCalls<ButtonHandler>()
        .Wait(2f)
        .Then(static z => z.ReadyTool("Shovel", asTrigger: true)), ready: 1);

    private readonly StepsPool<TimedCalls<ButtonHandler>> _pickAxeReady = new(static () => new TimedCalls<ButtonHandler>()
        .Wait(4f)
        .Then(static z => z.World.Log.Write("PickAxe Collider Active"))
        .Then(static z => z.ReadyTool("PickAxe", asTrigger: false)), ready: 1);

    private readonly StepsPool<TimedCalls<ButtonHandler>> _hammerReady = new(static () => new TimedCalls<ButtonHandler>()
        .Wait(4f)
        .Then(static z => z.World.Log.Write("Hammer Collider Active"))
        .Then(static z => z.ReadyTool("Hammer", asTrigger: false)), ready: 1);

    /// <summary>The fishing spot goes once the line is out.</summary>
    private readonly StepsPool<TimedCalls<ButtonHandler>> _fishingSpotGoes = new(static () => new TimedCalls<ButtonHandler>()
        .Wait(5f)
        .Then(static z => z.World.Destroy(z.GameObject)), ready: 1);

    /// <summary>The held tool's box becomes a trigger (the shovel) or is switched on (the strike of the others).</summary>
    private void ReadyTool(string name, bool asTrigger)
    {
        if (HeldToolBox(name) is not { } box)
        {
            return;
        }
        if (asTrigger)
        {
            box.IsTrigger = true;
        }
        else
        {
            box.Enabled = true;
        }
    }

    private BoxCollider? HeldToolBox(string name)
    {
        var box = World.Find(name)?.GetComponent<BoxCollider>();
        if (box is null)
        {
            World.Log.Write($"No {name} with a box collider to ready");
        }
        return box;
    }
}
