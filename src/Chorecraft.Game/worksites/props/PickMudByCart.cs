using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.worksites.props;

/// <summary>
/// Where the pushed cart is loaded: the screen fades while the load goes in, then the load shows in
/// the cart and the drop point appears. The loading point goes away once it has done its work.
/// </summary>
public sealed class PickMudByCart : Component
{
    public GameObject? BlackImage;
    public GameObject? MudInCart;
    public GameObject? DestinationOfMudCart;
    public gameplaycontroller? GPC;

    private readonly StepsPool<TimedCalls<PickMudByCart>> _loading = new(static () => new TimedCalls<PickMudByCart>()
        .Wait(5f)
        .Then(static p => p.ShowLoad())
        .Wait(2f)
        .Then(static p => p.World.Destroy(p.GameObject)), ready: 1);

    protected override void Start() => GPC = World.FindObjectOfType<gameplaycontroller>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Cart"))
        {
            return;
        }
        World.Log.Write(SiteSteps.Controller(GPC).Chore == LevelChore.CartWood ? "Pick Woods" : "Pick Mud .....");
        var fade = SiteSteps.Configured(BlackImage, nameof(PickMudByCart));
        fade.SetActive(true);
        SetFading(fade, true);
        StartRoutine(_loading.Take());
    }

    private void ShowLoad()
    {
        SiteSteps.Configured(MudInCart, nameof(PickMudByCart)).SetActive(true);
        var fade = SiteSteps.Configured(BlackImage, nameof(PickMudByCart));
        SetFading(fade, false);
        fade.SetActive(false);
        SiteSteps.Configured(DestinationOfMudCart, nameof(PickMudByCart)).SetActive(true);
    }

    private static void SetFading(GameObject fade, bool on) =>
        (fade.GetComponent<FadeAnimator>() ?? throw new InvalidOperationException("the fade image has no animator")).Enabled = on;
}
