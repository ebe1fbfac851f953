namespace Chorecraft.Game.tools;

/// <summary>Lifting the bucket overhead and pulling the cart: only taking them up and letting go; the world does the rest.</summary>
public sealed partial class GUIControls
{
    public void GetPickOverHead() => TakeUp(HandTools.Overhead);

    public void OverHeadthrow() => LetGo(HandTools.Overhead.State, LetGoMove.ThrowOverhead);

    /// <summary>Counted among the take-ups, like a tool lying in the world.</summary>
    public void GetCart() => TakeUp(HandTools.Cart);

    public void CartRelease() => LetGo(HandTools.Cart, LetGoMove.ReleaseCart);
}
