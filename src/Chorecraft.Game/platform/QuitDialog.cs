using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.platform;

/// <summary>The desktop's answer to the host's "exit": asks before the program ends.</summary>
public static class QuitDialog
{
    public const string Name = "QuitDialog";

    public static void Show(World world)
    {
        if (world.Find(Name) is not null)
        {
            return;
        }
        var shade = Ui.Dialog(world, Name, new Vector2(520, 240), out var box);
        Ui.Text(world, "QuitQuestion", box, new Vector2(20, 40), new Vector2(480, 60), "Quit Chorecraft?", 40f).Color = UiColors.Title;
        var yes = Ui.Button(world, "QuitYes", box, new Vector2(60, 150), new Vector2(180, 60), "Yes",
            () => world.Shared<ProgramLifetime>().RequestQuit());
        Ui.Button(world, "QuitNo", box, new Vector2(280, 150), new Vector2(180, 60), "No", () => world.Destroy(shade.GameObject));
        UiKeys.MakeDialogDefault(yes);
    }
}
