namespace Chorecraft.Game.tools;

/// <summary>
/// Carrying boxes of stones, flower pots and bricks to their destinations: take up, put down (each
/// delivery brings the next piece into view, and the third wins the level), and for stones also throw
/// and hand over, which deliver nothing. The box state does not remember what is carried.
/// </summary>
public sealed partial class GUIControls
{
    private const int BoxesToDeliver = 3;

    public void GetBoxPickUp() => TakeUpBox(BoxLines.Stones);

    public void BoxPutDown() => PutDownBox(BoxLines.Stones);

    /// <summary>The stone goes elsewhere: nothing is delivered, the take-up button comes back.</summary>
    public void BoxThrow() => LetGo(HandTools.StoneBox, LetGoMove.ThrowBox);

    public void BoxGive() => LetGo(HandTools.StoneBox, LetGoMove.HandOverBox);

    public void GetBoxPickUp_1() => TakeUpBox(BoxLines.Flowers);

    public void BoxPutDown_1() => PutDownBox(BoxLines.Flowers);

    public void GetBoxPickUp_2() => TakeUpBox(BoxLines.Bricks);

    public void BoxPutDown_2() => PutDownBox(BoxLines.Bricks);

    public void NextStoneInstance() => NextPiece(BoxLines.Stones);

    public void NextStoneInstance_1() => NextPiece(BoxLines.Flowers);

    public void NextStoneInstance_2() => NextPiece(BoxLines.Bricks);

    private void TakeUpBox(BoxLine line)
    {
        if (TakeUp(line.Box))
        {
            line.TakenUp(this)++;
            StartRoutine(line.Leaves(this));
        }
    }

    private void PutDownBox(BoxLine line)
    {
        if (LetGo(line.Box.State, line.PutDown))
        {
            NextPiece(line);
            Hide(line.Box.Row?.Invoke(this));
        }
    }

    private void NextPiece(BoxLine line)
    {
        var delivered = ++line.Delivered(this);
        CountDelivery(delivered, BoxesToDeliver);
        ShowOnly(line.Offered(this), delivered);
        StartRoutine(line.Arrives(this));
    }
}
