using Chorecraft.Game.shell.sound;
using T = Chorecraft.Game.content.animation.CrafterTriggers;

namespace Chorecraft.Game.tools;

/// <summary>
/// How a held tool is let go: the animation, how long the crafter stands still, when the hands
/// are emptied and when the crafter counts as empty-handed (at once when <see cref="IdleAfter"/> is null),
/// and the sound of what is set down, if any.
/// </summary>
internal readonly record struct LetGoMove(string Trigger, float Pause, float HandsEmptyAfter, float? IdleAfter = null, int? Sound = null)
{
    public static readonly LetGoMove HandOver = new(T.ItemHandoff, 1.2f, 0.5f);
    public static readonly LetGoMove BeltAway = new(T.ItemBeltAway, 1.2f, 0.5f);
    public static readonly LetGoMove BackAway = new(T.ItemBackAway, 1.2f, 0.5f);
    public static readonly LetGoMove PutDown = new(T.ItemPutdown, 1.2f, 0.7f);
    public static readonly LetGoMove Drop = new(T.ItemDrop, 1.2f, 0.4f);

    /// <summary>The hammer's and the brush's quicker hand-over; the state stays for a moment, so another command still fits.</summary>
    public static readonly LetGoMove QuickHandOver = HandOver with { Pause = 1f, HandsEmptyAfter = 0.4f, IdleAfter = 0.4f };

    /// <summary>The hammer's and the brush's quicker belt put-away.</summary>
    public static readonly LetGoMove QuickBeltAway = BeltAway with { Pause = 1f, IdleAfter = 0.4f };

    /// <summary>A drink is set down a little sooner than the other tools.</summary>
    public static readonly LetGoMove PutDrinkDown = PutDown with { HandsEmptyAfter = 0.5f };

    /// <summary>Planting the food uses it up.</summary>
    public static readonly LetGoMove Plant = new(T.ItemPlant, 1.2f, 0.6f);

    public static readonly LetGoMove ThrowBox = new(T.CarryThrow, 1.2f, 0.5f);
    public static readonly LetGoMove HandOverBox = new(T.CarryHandoff, 1.2f, 0.6f);
    public static readonly LetGoMove PutBoxDown = new(T.CarryPutdown, 1.2f, 0.7f);
    public static readonly LetGoMove PutStoneBoxDown = PutBoxDown with { Sound = SoundIds.RockFall };
    public static readonly LetGoMove PutLumberDown = new(T.CarryPutdown, 1.2f, 1f, Sound: SoundIds.WoodFall);
    public static readonly LetGoMove ThrowOverhead = new(T.CarryOverheadThrow, 1.2f, 0.5f);
    public static readonly LetGoMove ReleaseCart = new(T.CartPullRelease, 1.2f, 0.75f);
}
