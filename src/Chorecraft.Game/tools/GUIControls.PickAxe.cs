namespace Chorecraft.Game.tools;

/// <summary>Breaking stone with the pick-axe, which swings like the axe and so shares its animations.</summary>
public sealed partial class GUIControls
{
    public void StartPickAxing() => Use(ToolMoves.StartPickAxing);

    public void PickAxeSwingGround()
    {
        if (Use(ToolMoves.PickAxeSwing))
        {
            StartRoutine(ShowParticles());
        }
    }

    public void PickAxeFinishPickAxing() => Use(ToolMoves.FinishPickAxing);
}
