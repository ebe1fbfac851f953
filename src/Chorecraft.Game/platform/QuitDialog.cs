using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.platform;

/// <summary>
/// The desktop's answer to the host's "exit": asks before the program ends. A stray key must not
/// end a level, so Enter answers "No" and only a click on "Yes" or its own key Y quits.
/// </summary>
public static class QuitDialog
{
    public const string Name = "QuitDialog";

    /// <summary>Shows the question; asked again while it shows (a second back key), it goes away.</summary>
    public static void Ask(World world)
    {
        if (world.Find(Name) is { } shown)
        {
            world.Destroy(shown);
            return;
        }
        var shade = Ui.Dialog(world, Name, new Vector2(520, 240), out var box);
        Ui.Text(world, "QuitQuestion", box, new Vector2(20, 40), new Vector2(480, 60), "Quit Chorecraft?", 40f).Color = UiColors.Title;
        var yes = Ui.Button(world, "QuitYes", box, new Vector2(60, 150), new Vector2(180, 60), "Yes",
            () => world.Shared<ProgramLifetime>().RequestQuit());
        yes.ClickKey = Key.Y;
        var no = Ui.Button(world, "QuitNo", box, new Vector2(280, 150), new Vector2(180, 60), "No", () => world.Destroy(shade.GameObject));
        UiKeys.MakeDialogDefault(no);
    }
}
