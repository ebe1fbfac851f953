namespace Chorecraft.Game.tools;

/// <summary>Breaking stone with the pick-axe, which swings like the axe and so shares its animations.</summary>
public sealed partial class GUIControls
{
    public void StartPickAxing() => Use(ToolMoves.StartPickAxing);

    /// <summary>A swing at the ground; stone chips fly where it lands.</summary>
    public void PickAxeSwingGround() => Use(ToolMoves.PickAxeSwing);

    public void PickAxeFinishPickAxing() => Use(ToolMoves.FinishPickAxing);
}
