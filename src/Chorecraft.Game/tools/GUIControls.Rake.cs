namespace Chorecraft.Game.tools;

/// <summary>Raking dead grass; it starts and ends like digging. The heap counts the strokes.</summary>
public sealed partial class GUIControls
{
    public void RakingStart() => Use(ToolMoves.StartRaking);

    public void RakingAttck() => Use(ToolMoves.RakeStroke);

    public void RakingFinish() => Use(ToolMoves.FinishRaking);
}
