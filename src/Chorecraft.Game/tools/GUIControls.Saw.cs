using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Sawing: start and finish; the saw's buttons swap with the sawing buttons.</summary>
public sealed partial class GUIControls
{
    public void SawStartSawing()
    {
        if (Use(CharacterState.Saw, "SawStartTrigger", 1.2f))
        {
            SetState(CharacterState.Sawing);
            Hide(SawMoreAnims);
            Show(SawingEnding);
        }
    }

    public void SawFinish()
    {
        if (Use(CharacterState.Sawing, "SawFinishTrigger", 1.2f))
        {
            SetState(CharacterState.Saw);
            Show(SawMoreAnims);
            Hide(SawingEnding);
        }
    }
}
