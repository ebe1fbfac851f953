using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Digging with the shovel: start, scoop, finish. The hole counts the scoops.</summary>
public sealed partial class GUIControls
{
    public void ShovelDigging()
    {
        if (Use(CharacterState.Shovel, "DiggingStartTrigger", 1.2f))
        {
            SetState(CharacterState.Digging);
            Show(ShovelDigAttackAnims);
        }
    }

    /// <summary>One scoop; earth flies off the blade as it comes up.</summary>
    public void ShovelDigAttack()
    {
        if (Use(CharacterState.Digging, "DiggingScoopTrigger", 1.2f))
        {
            StartRoutine(MudShow());
        }
    }

    public void ShovelDigFinish()
    {
        if (Use(CharacterState.Digging, "DiggingFinishTrigger", 1.2f))
        {
            SetState(CharacterState.Shovel);
        }
    }
}
