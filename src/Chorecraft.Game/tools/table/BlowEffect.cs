namespace Chorecraft.Game.tools;

/// <summary>
/// An effect timed to the blow of a use: <see cref="Shown"/> appears <see cref="After"/> seconds into
/// the move and goes again <see cref="For"/> seconds later; <see cref="Log"/>, if any, is written as it starts.
/// </summary>
internal sealed record BlowEffect(ButtonGroup Shown, float After, float For, string? Log = null);
