using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.worksites.targets;

/// <summary>Wood chips fly where the axe meets a tree; counts nothing.</summary>
public sealed class WoodParticles : Component
{
    public GameObject? WoodEffect;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Tree"))
        {
            return;
        }
        World.Log.Write("Tree collion with Axe");
        Effect.SetActive(true);
        StartRoutine(WoodEffecr());
    }

    private IEnumerator<Wait> WoodEffecr()
    {
        yield return Wait.ForSeconds(0.8f);
        Effect.SetActive(false);
    }

    private GameObject Effect => SiteSteps.Configured(WoodEffect, nameof(WoodParticles));
}
