using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.worksites.targets;

/// <summary>A stone cracked with the hammer while kneeling; the last blow stands the crafter up.</summary>
public sealed class StoneCrackingHammer : BreakableTarget
{
    public GameObject? WalkButton;

    protected override void OnTriggerEnter(Collider other)
    {
        World.Log.Write("Collion horhi...");
        if (!CountStrike(other.GameObject, "Hammer", SoundIds.RockHit))
        {
            return;
        }
        Break();
        Controls.HammerKneelStand();
        StartRoutine(GrassVanished());
    }

    private IEnumerator<Wait> GrassVanished()
    {
        yield return Wait.ForSeconds(1f);
        SiteSteps.SetWalkable(WalkButton, true, nameof(StoneCrackingHammer));
        SiteSteps.FreePlayer(World, nameof(StoneCrackingHammer));
        yield return Wait.ForSeconds(1f);
        instance?.SetActive(true);
        World.Destroy(GameObject);
    }
}
