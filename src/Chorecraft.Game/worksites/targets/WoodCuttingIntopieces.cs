using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A tree or a log chopped with the axe. The last blow shows the split pieces and takes one unit off
/// the level's work; then the player is freed and what comes next shows. The pieces stay on the
/// tree-felling level and go with the tree elsewhere. Its zone never greys the walk button.
/// </summary>
public sealed class WoodCuttingIntopieces : BreakableTarget
{
    public GameObject? Next;

    private readonly StepsPool<TimedCalls<WoodCuttingIntopieces>> _vanish = new(static () => new TimedCalls<WoodCuttingIntopieces>()
        .Wait(1f)
        .Then(static w => SiteSteps.FreePlayer(w.World, nameof(WoodCuttingIntopieces)))
        .Wait(0.3f)
        .Then(static w => w.Vanish()), ready: 1);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CountStrike(other.GameObject, "Axe", SoundIds.WoodHit))
        {
            return;
        }
        Break();
        StartRoutine(_vanish.Take());
    }

    private void Vanish()
    {
        Next?.SetActive(true);
        World.Destroy(GameObject);
        if (Controller.Chore != LevelChore.FellTrees)
        {
            World.Destroy(instance);
        }
    }
}
