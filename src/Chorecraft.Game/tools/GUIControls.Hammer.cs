namespace Chorecraft.Game.tools;

/// <summary>Hammer work: kneeling to crack a stone, and blows on a wall, a table or a chisel while standing.</summary>
public sealed partial class GUIControls
{
    public void HammerKneel() => Use(ToolMoves.Kneel);

    /// <summary>A kneeling blow; stone chips fly where it lands.</summary>
    public void HammerKneel1() => Use(ToolMoves.KneelingBlow);

    public void HammerKneelStand() => Use(ToolMoves.StandUp);

    public void HammerWall() => Use(ToolMoves.HammerWall);

    public void HammerTable() => Use(ToolMoves.HammerTable);

    public void Chisel() => Use(ToolMoves.Chisel);
}
