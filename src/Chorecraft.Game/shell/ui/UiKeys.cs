using Chorecraft.Engine.UI;

namespace Chorecraft.Game.shell.ui;

/// <summary>Desktop keys of the shell's buttons.</summary>
public static class UiKeys
{
    /// <summary>Enter clicks this button while its dialog shows (the interface shows the key).</summary>
    public static void MakeDialogDefault(Button button) => button.IsDialogDefault = true;
}
