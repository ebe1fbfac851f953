/*
 * Binds each kind of boxed piece to its counters, scene rows and routines, so shared carry steps
 * can work from one record. The lambdas receive the controls at each call: rows are read as they
 * stand then, and a counter raised through its ref changes the field itself.
 */
namespace Chorecraft.Game.tools;

/// <summary>The three box lines; only the stones make a sound when set down.</summary>
internal static class BoxLines
{
    /// <summary>
    /// The take-up counter b starts at -1, so raising it once gives index 0, the first marker.
    /// </summary>
    public static readonly BoxLine Stones = new(HandTools.StoneBox, LetGoMove.PutStoneBoxDown, "Stone",
        static c => ref c.b, static c => ref c.StoneValue,
        static c => c.StonesArray, static c => c.StoneDestination, static c => c.DropStonesArray, "stone marker", "delivered stone",
        static c => c.StoneGaib(), static c => c.StoneDestinationGaib());

    public static readonly BoxLine Flowers = new(HandTools.FlowerBox, LetGoMove.PutBoxDown, "Flower",
        static c => ref c.c, static c => ref c.FlowerValue,
        static c => c.FlowerArray, static c => c.FlowerDestinations, static c => c.DropFlowersArray, "flower marker", "delivered flower",
        static c => c.FlowerGaib(), static c => c.FlowerDestinationGaib());

    public static readonly BoxLine Bricks = new(HandTools.BrickBox, LetGoMove.PutBoxDown, "Brick",
        static c => ref c.d, static c => ref c.BrickValue,
        static c => c.BricksArray, static c => c.BricksDestinations, static c => c.DropBricksArray, "brick marker", "delivered brick",
        static c => c.BricksGaib(), static c => c.BrickDestinationGaib());
}
