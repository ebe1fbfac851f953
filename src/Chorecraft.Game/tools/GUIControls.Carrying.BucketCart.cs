using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Lifting the bucket overhead and pulling the cart: only taking them up and letting go; the world does the rest.</summary>
public sealed partial class GUIControls
{
    public void GetPickOverHead()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("CarryOverheadPickupTrigger");
        Pause(1.2f);
        ShowItem("sphere", 0.5f);
        SetState(CharacterState.Overhead);
        Hide(GetPickOverHeadButton);
        StartRoutine(BucketGaib());
    }

    public void OverHeadthrow() => LetGo(CharacterState.Overhead, new LetGoMove("CarryOverheadThrowTrigger", 1.2f, 0.5f));

    /// <summary>Counted among the take-ups, like a tool lying in the world.</summary>
    public void GetCart()
    {
        if (!CanTakeUp())
        {
            return;
        }
        Trigger("CartPullGrabTrigger");
        Pause(1.2f);
        ShowItem("cart", 0.25f);
        SetState(CharacterState.Cart);
        Hide(GetCartButton);
        a++;
        StartRoutine(CartGaib());
    }

    public void CartRelease()
    {
        if (LetGo(CharacterState.Cart, new LetGoMove("CartPullReleaseTrigger", 1.2f, 0.75f)))
        {
            Show(GetCartButton);
            Hide(CartReleaseButton);
        }
    }
}
