using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>
/// One thing the crafter can take up: the take-up's triggers (in order), how long the crafter stands
/// still, which item shows in the hands and when, and the state it holds it in. The take-up hides
/// <see cref="TakeUpButton"/>; a let-go shows it again and hides <see cref="Row"/> (and
/// <see cref="AlsoHiddenAtLetGo"/>). A row shown at take-up stays with the tool wherever the crafter
/// walks; the other tools get their rows from the work spots.
/// </summary>
internal sealed record HandTool(
    CharacterState State,
    string[] TakeUpTriggers,
    float Pause,
    string Item,
    float ItemAfter,
    ButtonGroup TakeUpButton,
    ButtonGroup? Row = null,
    bool RowShownAtTakeUp = false,
    LyingTool? Lying = null,
    ButtonGroup? AlsoHiddenAtLetGo = null);
