/*
 * Lists what can be done with a held tool as immutable moves, each valid in one character state.
 * Moves with Then form pairs or chains: a start move leads from the holding state to a working
 * state, the strokes leave that state as it is and so can be repeated, and a finish move leads
 * back. Several tools share animation triggers, for example raking uses the digging start and
 * finish, so From is what separates them. Button groups are delegates, read from the controls when
 * the move runs.
 */
using Chorecraft.Game.character;
using Chorecraft.Game.shell.sound;
using static Chorecraft.Game.character.CharacterState;
using T = Chorecraft.Game.content.animation.CrafterTriggers;

namespace Chorecraft.Game.tools;

/// <summary>The use commands' moves, by tool. A move with <c>Then</c> starts or ends a working state.</summary>
internal static class ToolMoves
{
    /// <summary>
    /// The way into Chopping: the four chops below require that state, so none of them fits while
    /// the axe is merely held.
    /// </summary>
    public static readonly ToolMove StartChopping = new(Axe, T.ChoppingStart, 1.2f)
    {
        Then = Chopping, Hides = [static c => c.choppingButton, static c => c.AxeMoreAnims], Shows = [static c => c.ChoppingMoreAnims],
    };
    public static readonly ToolMove ChopVertical = new(Chopping, T.ChopVertical, 1.2f);
    public static readonly ToolMove ChopHorizontal = new(Chopping, T.ChopHorizontal, 1.2f);
    public static readonly ToolMove ChopDiagonal = new(Chopping, T.ChopDiagonal, 1.2f);
    public static readonly ToolMove ChopGround = new(Chopping, T.ChopGround, 1.2f);

    /// <summary>The chopping buttons stay on screen and do nothing until the next start.</summary>
    public static readonly ToolMove FinishChopping = new(Chopping, T.ChopFinish, 1.2f) { Then = Axe };

    /// <summary>
    /// Inside this class the bare name Kneel means this field, so the state has to be written as
    /// CharacterState.Kneel.
    /// </summary>
    public static readonly ToolMove Kneel = new(Hammer, T.ItemKneelDown, 1.2f)
    {
        Then = CharacterState.Kneel, Shows = [static c => c.HammerKneelAnims], Hides = [static c => c.HammerMoreAnims],
    };
    /// <summary>
    /// Without Then the crafter stays kneeling, so blows can follow one another until StandUp.
    /// </summary>
    public static readonly ToolMove KneelingBlow = new(CharacterState.Kneel, T.ItemKneelHammer, 1.1f)
    {
        Effect = new(static c => c.StoneEffect1, 0.6f, 0.3f, Log: "HammerKneel1 is called"),
    };
    /// <summary>
    /// Reverses the button swap of Kneel exactly; a group added to one belongs in the other as
    /// well.
    /// </summary>
    public static readonly ToolMove StandUp = new(CharacterState.Kneel, T.ItemKneelStand, 1.2f)
    {
        Then = Hammer, Hides = [static c => c.HammerKneelAnims], Shows = [static c => c.HammerMoreAnims],
    };
    /// <summary>
    /// Starts from Hammer, so a kneeling crafter must stand up before hitting a wall or table.
    /// </summary>
    public static readonly ToolMove HammerWall = new(Hammer, T.HammerWall, 1.9f);
    public static readonly ToolMove HammerTable = new(Hammer, T.HammerTable, 1.9f);
    public static readonly ToolMove Chisel = new(Hammer, T.ItemChisel, 1.2f);

    /// <summary>
    /// Borrows the axe's chopping triggers; the PickAxe and PickAxing states keep the two tools'
    /// moves apart.
    /// </summary>
    public static readonly ToolMove StartPickAxing = new(PickAxe, T.ChoppingStart, 1.2f) { Then = PickAxing, Log = "Strat Pick Axing" };
    public static readonly ToolMove PickAxeSwing = new(PickAxing, T.ChopGround, 1.2f)
    {
        Log = "Strat Pick PickAxeSwingGround", Effect = new(static c => c.StoneEffect, 0.6f, 0.4f),
    };
    public static readonly ToolMove FinishPickAxing = new(PickAxing, T.ChopFinish, 1.2f)
    {
        Then = PickAxe, Log = "Strat Pick PickAxeFinishPickAxing",
    };

    /// <summary>
    /// Uses the digging trigger, but leads to Raking, so a rake stroke fits afterwards and a shovel
    /// scoop does not.
    /// </summary>
    public static readonly ToolMove StartRaking = new(Rake, T.DiggingStart, 1.2f)
    {
        Then = Raking, Hides = [static c => c.RakingMoreAnims], Shows = [static c => c.RakingAttckAnims],
    };
    public static readonly ToolMove RakeStroke = new(Raking, T.ItemRakeUse, 1.2f) { Sound = SoundIds.GrassCutting };
    /// <summary>
    /// Changes the state only: the groups swapped by StartRaking are left as they are.
    /// </summary>
    public static readonly ToolMove FinishRaking = new(Raking, T.DiggingFinish, 1.2f) { Then = Rake };

    public static readonly ToolMove StartSawing = new(Saw, T.SawStart, 1.2f)
    {
        Then = Sawing, Hides = [static c => c.SawMoreAnims], Shows = [static c => c.SawingEnding],
    };
    /// <summary>
    /// Mirrors StartSawing, bringing the saw's row back and hiding the ending group.
    /// </summary>
    public static readonly ToolMove FinishSawing = new(Sawing, T.SawFinish, 1.2f)
    {
        Then = Saw, Shows = [static c => c.SawMoreAnims], Hides = [static c => c.SawingEnding],
    };

    /// <summary>
    /// Only shows the digging group; this move does not hide the shovel's own row.
    /// </summary>
    public static readonly ToolMove StartDigging = new(Shovel, T.DiggingStart, 1.2f)
    {
        Then = Digging, Shows = [static c => c.ShovelDigAttackAnims],
    };
    public static readonly ToolMove Scoop = new(Digging, T.DiggingScoop, 1.2f) { Effect = new(static c => c.Mud, 0.5f, 1f) };
    public static readonly ToolMove FinishDigging = new(Digging, T.DiggingFinish, 1.2f) { Then = Shovel };

    public static readonly ToolMove Cut = new(Sickle, T.ItemSickleUse, 1.2f);

    /// <summary>
    /// Moves on to Fishing, the only state in which Reel is accepted.
    /// </summary>
    public static readonly ToolMove Cast = new(FishingPole, T.FishingCast, 1.2f)
    {
        Then = Fishing, Shows = [static c => c.FishingreelAnims], Hides = [static c => c.FishingPoleMoreAnims],
    };
    public static readonly ToolMove Reel = new(Fishing, T.FishingReel, 1.2f);

    /// <summary>
    /// The brush is held in Painting from its take-up, so painting and refilling need no start
    /// move.
    /// </summary>
    public static readonly ToolMove PaintWall = new(Painting, T.ItemPaint, 1.9f);
    public static readonly ToolMove RefillBrush = new(Painting, T.ItemPaintRefill, 1.9f);
    public static readonly ToolMove SpearThrust = new(Spear, T.SpearfishAttack, 1f);
    public static readonly ToolMove Eat = new(Food, T.ItemEat, 1.2f);
    /// <summary>
    /// Qualified for the same reason as Kneel: the bare name would mean this field.
    /// </summary>
    public static readonly ToolMove Drink = new(CharacterState.Drink, T.ItemDrink, 1.2f);
    public static readonly ToolMove FillWater = new(CharacterState.Drink, T.ItemWater, 1.2f);
}
