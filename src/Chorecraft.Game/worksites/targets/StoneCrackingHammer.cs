/*
 * Ends the work on a stone struck with the hammer. OnTriggerEnter hands each collider to the
 * inherited CountStrike and goes on only when that returns true; it then breaks the stone, calls
 * HammerKneelStand and starts the timed steps, which free walking after 1 second and remove the
 * stone a second later.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.worksites.targets;

/// <summary>A stone cracked with the hammer while kneeling; the last blow stands the crafter up.</summary>
public sealed class StoneCrackingHammer : BreakableTarget
{
    public GameObject? WalkButton;

    private readonly StepsPool<TimedCalls<StoneCrackingHammer>> _vanish = new(static () => new TimedCalls<StoneCrackingHammer>()
        .Wait(1f)
        .Then(static s => s.FreeWalking())
        .Wait(1f)
        .Then(static s => s.Vanish()), ready: 1);

    protected override void OnTriggerEnter(Collider other)
    {
        World.Log.Write("Collion horhi...");
        if (!CountStrike(other.GameObject, "Hammer", SoundIds.RockHit))
        {
            return;
        }
        Break();
        Controls.HammerKneelStand();
        StartRoutine(_vanish.Take());
    }

    private void FreeWalking()
    {
        SiteSteps.SetWalkable(WalkButton, true, nameof(StoneCrackingHammer));
        SiteSteps.FreePlayer(World, nameof(StoneCrackingHammer));
    }

    private void Vanish()
    {
        // An unset instance is skipped, so the stone is still destroyed when there is nothing to
        // show.
        instance?.SetActive(true);
        World.Destroy(GameObject);
    }
}
