namespace Chorecraft.Game.tools;

/// <summary>
/// How a held tool is let go: the animation, how long the crafter stands still, when the hands
/// are emptied and when the crafter counts as empty-handed (at once when <see cref="IdleAfter"/> is null).
/// </summary>
internal readonly record struct LetGoMove(string Trigger, float Pause, float HandsEmptyAfter, float? IdleAfter = null)
{
    public static readonly LetGoMove HandOver = new("ItemHandoffTrigger", 1.2f, 0.5f);
    public static readonly LetGoMove BeltAway = new("ItemBeltAwayTrigger", 1.2f, 0.5f);
    public static readonly LetGoMove BackAway = new("ItemBackAwayTrigger", 1.2f, 0.5f);
    public static readonly LetGoMove PutDown = new("ItemPutdownTrigger", 1.2f, 0.7f);
    public static readonly LetGoMove Drop = new("ItemDropTrigger", 1.2f, 0.4f);

    /// <summary>The hammer's and the brush's quicker hand-over; the state stays for a moment, so another command still fits.</summary>
    public static readonly LetGoMove QuickHandOver = HandOver with { Pause = 1f, HandsEmptyAfter = 0.4f, IdleAfter = 0.4f };

    /// <summary>The hammer's and the brush's quicker belt put-away.</summary>
    public static readonly LetGoMove QuickBeltAway = BeltAway with { Pause = 1f, IdleAfter = 0.4f };
}
