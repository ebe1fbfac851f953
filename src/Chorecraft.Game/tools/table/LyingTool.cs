namespace Chorecraft.Game.tools;

/// <summary>
/// A tool that lies in the world under <paramref name="Tag"/>: its take-up hides it after
/// <paramref name="HideAfter"/> seconds and frees the player a second later. A counted take-up adds to
/// <see cref="GUIControls.a"/>, which the task zones read.
/// </summary>
internal readonly record struct LyingTool(string Tag, float HideAfter, bool Counted = true);
