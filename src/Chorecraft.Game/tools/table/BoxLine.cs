using Chorecraft.Engine.Core;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.tools;

/// <summary>Reaches one counter field of the controls, to be read and raised by the carry steps.</summary>
internal delegate ref int Counter(GUIControls controls);

/// <summary>Reads one row of scene objects that the scene configures on the controls.</summary>
internal delegate GameObject[] PieceRow(GUIControls controls);

/// <summary>
/// One line of box carrying (stones, flower pots or bricks): the box taken up and how it is set
/// down, the tag of the piece picked up, the take-up count that says which marker and delivered piece
/// are meant, the delivery count, the pieces offered one at a time, the markers of where they go,
/// and the delivered pieces; the names say what a skipped step missed. <paramref name="Leaves"/> and
/// <paramref name="Arrives"/> are the line's own routines (for example <c>StoneGaib</c> and
/// <c>StoneDestinationGaib</c>).
/// </summary>
internal sealed record BoxLine(
    HandTool Box,
    LetGoMove PutDown,
    string PieceTag,
    Counter TakenUp,
    Counter Delivered,
    PieceRow Offered,
    PieceRow Markers,
    PieceRow Arrived,
    string MarkerName,
    string ArrivedName,
    Func<GUIControls, IEnumerator<Wait>> Leaves,
    Func<GUIControls, IEnumerator<Wait>> Arrives);
