namespace Chorecraft.Game.tools;

/// <summary>Chopping with the axe: start, four kinds of blow, finish. The wood counts its own hits.</summary>
public sealed partial class GUIControls
{
    public void Axe_Chopping() => Use(ToolMoves.StartChopping);

    public void ChopVertical() => Use(ToolMoves.ChopVertical);

    public void ChopHorizontal() => Use(ToolMoves.ChopHorizontal);

    public void ChopDiagonal() => Use(ToolMoves.ChopDiagonal);

    public void ChopGround() => Use(ToolMoves.ChopGround);

    public void FinishChopping() => Use(ToolMoves.FinishChopping);
}
