using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>
/// A use of what is held: only in <see cref="From"/>; sets <see cref="Trigger"/>, plays
/// <see cref="Sound"/> if any and stands the crafter still for <see cref="Pause"/>, then moves on to
/// <see cref="Then"/>, swaps button groups and starts its <see cref="Effect"/>.
/// </summary>
internal sealed record ToolMove(CharacterState From, string Trigger, float Pause)
{
    public CharacterState? Then { get; init; }

    public ButtonGroup[] Hides { get; init; } = [];

    public ButtonGroup[] Shows { get; init; } = [];

    public int? Sound { get; init; }

    /// <summary>Chips or earth that fly where the blow lands.</summary>
    public BlowEffect? Effect { get; init; }

    /// <summary>A line written before the move, for following the pick-axe in the log.</summary>
    public string? Log { get; init; }
}
