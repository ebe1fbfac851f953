/*
 * Builds a small panel with a text and an OK button, created without a parent and found again by
 * its name, which is how a new notice removes the one before it.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.platform;

/// <summary>A short message box over everything else; it closes on its button or by itself.</summary>
public static class Notice
{
    public const string Name = "Notice";

    public static void Show(World world, string message)
    {
        world.Destroy(world.Find(Name));
        var box = Ui.Panel(world, Name, null, new Vector2(340, 280), new Vector2(600, 160), UiColors.DialogBox);
        // Both this timer and the button below act on the panel's object, which also holds the
        // text.
        box.GameObject.AddComponent<CloseAfterRealTime>().Seconds = 5f;
        Ui.Text(world, "NoticeText", box.GameObject, new Vector2(20, 16), new Vector2(560, 70), message, 24f);
        var close = Ui.Button(world, "CloseNotice", box.GameObject, new Vector2(220, 96), new Vector2(160, 48), "OK",
            () => world.Destroy(box.GameObject));
        UiKeys.MakeDialogDefault(close);
    }
}
