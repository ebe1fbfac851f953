namespace Chorecraft.Game.tools;

/// <summary>Sawing: start and finish; the saw's buttons swap with the sawing buttons.</summary>
public sealed partial class GUIControls
{
    public void SawStartSawing() => Use(ToolMoves.StartSawing);

    public void SawFinish() => Use(ToolMoves.FinishSawing);
}
