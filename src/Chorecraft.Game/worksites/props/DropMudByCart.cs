/*
 * Ends the cart chore: a collider tagged Cart starts a pooled one-second routine, and Unload then
 * swaps the load in the cart for the one on the ground and reports the win to the level controller
 * found in Start.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.worksites.props;

/// <summary>Where the loaded cart is emptied: a moment after it arrives the load lies there and the level is won.</summary>
public sealed class DropMudByCart : Component
{
    public gameplaycontroller? GPC;
    public GameObject? MudInCart;
    public GameObject? MudForShow;

    private readonly StepsPool<TimedCalls<DropMudByCart>> _unloading = new(static () => new TimedCalls<DropMudByCart>()
        .Wait(1f)
        .Then(static d => d.Unload()), ready: 1);

    protected override void Start() => GPC = World.FindObjectOfType<gameplaycontroller>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Cart"))
        {
            return;
        }
        World.Log.Write("Show Complete Lvl.....");
        StartRoutine(_unloading.Take());
    }

    /// <summary>
    /// The win comes last, so an unconfigured load object throws before the level is reported
    /// complete.
    /// </summary>
    private void Unload()
    {
        SiteSteps.Configured(MudInCart, nameof(DropMudByCart)).SetActive(false);
        SiteSteps.Configured(MudForShow, nameof(DropMudByCart)).SetActive(true);
        SiteSteps.Controller(GPC).ShowLevelComplete();
    }
}
