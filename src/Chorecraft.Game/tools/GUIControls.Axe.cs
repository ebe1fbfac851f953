using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Chopping with the axe: start, four kinds of blow, finish. The wood counts its own hits.</summary>
public sealed partial class GUIControls
{
    public void Axe_Chopping()
    {
        if (Use(CharacterState.Axe, "ChoppingStartTrigger", 1.2f))
        {
            SetState(CharacterState.Chopping);
            Hide(choppingButton);
            Hide(AxeMoreAnims);
            Show(ChoppingMoreAnims);
        }
    }

    public void ChopVertical() => Use(CharacterState.Chopping, "ChopVerticalTrigger", 1.2f);

    public void ChopHorizontal() => Use(CharacterState.Chopping, "ChopHorizontalTrigger", 1.2f);

    public void ChopDiagonal() => Use(CharacterState.Chopping, "ChopDiagonalTrigger", 1.2f);

    public void ChopGround() => Use(CharacterState.Chopping, "ChopGroundTrigger", 1.2f);

    /// <summary>Back to holding the axe; the chopping buttons stay on screen and do nothing until the next start.</summary>
    public void FinishChopping()
    {
        if (Use(CharacterState.Chopping, "ChopFinishTrigger", 1.2f))
        {
            SetState(CharacterState.Axe);
        }
    }
}
