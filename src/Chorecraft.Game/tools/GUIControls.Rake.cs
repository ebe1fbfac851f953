using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Raking dead grass; it starts and ends like digging. The heap counts the strokes.</summary>
public sealed partial class GUIControls
{
    private const int GrassCuttingSound = 4;

    public void RakingStart()
    {
        if (Use(CharacterState.Rake, "DiggingStartTrigger", 1.2f))
        {
            SetState(CharacterState.Raking);
            Hide(RakingMoreAnims);
            Show(RakingAttckAnims);
        }
    }

    public void RakingAttck()
    {
        if (!Holds(CharacterState.Raking))
        {
            return;
        }
        Trigger("ItemRakeUse");
        PlaySound(GrassCuttingSound);
        Pause(1.2f);
    }

    public void RakingFinish()
    {
        if (Use(CharacterState.Raking, "DiggingFinishTrigger", 1.2f))
        {
            SetState(CharacterState.Rake);
        }
    }
}
