namespace Chorecraft.Game.tools;

/// <summary>Digging with the shovel: start, scoop, finish. The hole counts the scoops.</summary>
public sealed partial class GUIControls
{
    public void ShovelDigging() => Use(ToolMoves.StartDigging);

    /// <summary>One scoop; earth flies off the blade as it comes up.</summary>
    public void ShovelDigAttack() => Use(ToolMoves.Scoop);

    public void ShovelDigFinish() => Use(ToolMoves.FinishDigging);
}
