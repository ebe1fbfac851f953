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
                StartRoutine(ShovelColliderActive());
                break;
            case LevelChore.BreakRocks:
                FaceLookObject(player);
                LockWalking();
                gc.StartPickAxing();
                StartRoutine(DoubleSidedAxeColliderActive());
                break;
            case LevelChore.CrackStones:
                FaceLookObject(player);
                LockWalking();
                gc.HammerKneel();
                StartRoutine(HammerColliderActive());
                break;
            case LevelChore.RakeHeaps:
                FaceLookObject(player);
                LockWalking();
                gc.RakingStart();
                break;
            case LevelChore.CatchFish:
                gc.FishingPolecastReel();
                StartRoutine(SomeWait());
                break;
        }
    }

    private void FaceLookObject(Transform player) =>
        SiteSteps.Face(player, (LookObject ?? throw new InvalidOperationException("a task zone has no look target")).Position);

    private void LockWalking() => SiteSteps.SetWalkable(WalkBtn, false, nameof(ButtonHandler));

    /// <summary>The shovel cuts into the ground from now on instead of standing on it.</summary>
    private IEnumerator<Wait> ShovelColliderActive()
    {
        yield return Wait.ForSeconds(2f);
        if (HeldToolBox("Shovel") is { } box)
        {
            box.IsTrigger = true;
        }
    }

    private IEnumerator<Wait> DoubleSidedAxeColliderActive()
    {
        yield return Wait.ForSeconds(4f);
        World.Log.Write("PickAxe Collider Active");
        if (HeldToolBox("PickAxe") is { } box)
        {
            box.Enabled = true;
        }
    }

    private IEnumerator<Wait> HammerColliderActive()
    {
        yield return Wait.ForSeconds(4f);
        World.Log.Write("Hammer Collider Active");
        if (HeldToolBox("Hammer") is { } box)
        {
            box.Enabled = true;
        }
    }

    /// <summary>The fishing spot goes once the line is out.</summary>
    private IEnumerator<Wait> SomeWait()
    {
        yield return Wait.ForSeconds(5f);
        World.Destroy(GameObject);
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
