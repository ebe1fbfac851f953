using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.tools;

/// <summary>
/// A tool that lies in the world: its take-up starts the tool's own hiding routine
/// (<paramref name="Hiding"/>, for example <c>HammerGaib</c>). A counted take-up adds to
/// <see cref="GUIControls.a"/>, which the task zones read.
/// </summary>
internal readonly record struct LyingTool(Func<GUIControls, IEnumerator<Wait>> Hiding, bool Counted = true);
