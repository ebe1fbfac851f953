/*
 * Shows the configured effect object when this component's trigger meets something tagged "Tree",
 * and a pooled routine hides it again 0.8 seconds later.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.worksites.targets;

/// <summary>Wood chips fly where the axe meets a tree; counts nothing.</summary>
public sealed class WoodParticles : Component
{
    public GameObject? WoodEffect;

    private readonly StepsPool<TimedCalls<WoodParticles>> _hideEffect =
        new(static () => new TimedCalls<WoodParticles>().Wait(0.8f).Then(static w => w.Effect.SetActive(false)));

    protected override void OnTriggerEnter(Collider other)
    {
        // The tag is read from the object met, so this component belongs on the striking side, not
        // on the tree.
        if (!other.GameObject.CompareTag("Tree"))
        {
            return;
        }
        World.Log.Write("Tree collion with Axe");
        Effect.SetActive(true);
        StartRoutine(_hideEffect.Take());
    }

    private GameObject Effect => SiteSteps.Configured(WoodEffect, nameof(WoodParticles));
}
