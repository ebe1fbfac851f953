using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A tree or a log chopped with the axe. The last blow shows the split pieces and takes one unit off
/// the level's work; then the player is freed and what comes next shows. The pieces stay on the
/// tree-felling level and go with the tree elsewhere. Its zone never greys the walk button.
/// </summary>
public sealed class WoodCuttingIntopieces : BreakableTarget
{
    public GameObject? Next;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CountStrike(other.GameObject, "Axe", 5))
        {
            return;
        }
        Break();
        StartRoutine(GrassVanished());
    }

    private IEnumerator<Wait> GrassVanished()
    {
        yield return Wait.ForSeconds(1f);
        SiteSteps.FreePlayer(World, nameof(WoodCuttingIntopieces));
        yield return Wait.ForSeconds(0.3f);
        Next?.SetActive(true);
        World.Destroy(GameObject);
        if (SiteSteps.Controller(GPC).Chore != LevelChore.FellTrees)
        {
            World.Destroy(instance);
        }
    }
}
