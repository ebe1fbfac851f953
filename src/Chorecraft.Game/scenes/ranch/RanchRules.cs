using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;
using Chorecraft.Game.shell.bridge;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>
/// The ranch's own rules around the rider: the back key and the menu button go back to the main
/// menu; a rider whose health falls to 0 or below is no longer alive and sees the "You were caught"
/// panel; the health bar follows the health.
/// </summary>
public sealed class RanchRules : Component
{
    public LocomotionPlayer? Rider;
    public GameObject? CaughtPanel;
    public Image? HealthFill;
    public float FullHealth = 100f;
    public float FullBarWidth;

    protected override void Start()
    {
        World.Shared<BackKeyClaim>().Holder = GameObject;
        CaughtPanel?.SetActive(false);
    }

    protected override void Update()
    {
        if (World.Input.BackPressed)
        {
            BackToMenu();
            return;
        }
        if (Rider is null)
        {
            return;
        }
        if (Rider.alive && Rider.health <= 0f)
        {
            Rider.alive = false;
            CaughtPanel?.SetActive(true);
        }
        if (HealthFill is not null)
        {
            var share = FullHealth > 0f ? Math.Clamp(Rider.health / FullHealth, 0f, 1f) : 0f;
            HealthFill.Size = HealthFill.Size with { X = FullBarWidth * share };
        }
    }

    public void BackToMenu() => World.Scenes.Load(MainMenuScene.Name);

    public void TryAgain() => World.Scenes.Load(RanchScene.Name);
}
