using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A rock broken with the pick-axe, whose strike collider counts as an axe. Each blow sounds and
/// counts; the last shows the broken rock, takes one unit off the level's work, ends the pick-axing,
/// and then frees the player and leaves the pieces, what the rock hid and the damp patch behind.
/// </summary>
public sealed class StoneCracking : BreakableTarget
{
    public GameObject? Next;
    public GameObject? Waterpatch;
    public GameObject? WalkButton;

    private readonly StepsPool<TimedCalls<StoneCracking>> _vanish = new(static () => new TimedCalls<StoneCracking>()
        .Wait(1f)
        .Then(static s => s.FreeWalking())
        .Wait(1f)
        .Then(static s => s.Vanish()), ready: 1);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CountStrike(other.GameObject, "Axe", SoundIds.RockFall))
        {
            return;
        }
        Break();
        Controls.PickAxeFinishPickAxing();
        StartRoutine(_vanish.Take());
    }

    private void FreeWalking()
    {
        SiteSteps.FreePlayer(World, nameof(StoneCracking));
        SiteSteps.SetWalkable(WalkButton, true, nameof(StoneCracking));
    }

    private void Vanish()
    {
        Next?.SetActive(true);
        instance?.SetActive(true);
        Waterpatch?.SetActive(true);
        World.Destroy(GameObject);
    }
}
