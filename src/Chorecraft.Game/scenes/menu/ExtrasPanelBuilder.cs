using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.menu;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.menu;

/// <summary>The extras panel: one button per free-roaming scene, in the order of <see cref="Entries"/>, and a close button; the back key closes it too.</summary>
internal static class ExtrasPanelBuilder
{
    /// <summary>The scenes the panel opens: one line each.</summary>
    public static readonly IReadOnlyList<(string Scene, string Label)> Entries =
    [
        (RanchScene.Name, "Ranch"),
        (WaterScene.Name, "Water"),
        (GardenScene.Name, "Garden"),
        (RangeScene.Name, "Shooting range"),
    ];

    private static readonly Vector2 BoardSize = new(640, 520);
    private static readonly Vector2 EntrySize = new(400, 64);

    public static GameObject Build(World world, MainMenuHandler menu)
    {
        var shade = Ui.Dialog(world, "ExtrasPanel", BoardSize, out var go);
        Ui.Text(world, "ExtrasTitle", go, new Vector2(0, 16), new Vector2(BoardSize.X, 56), "Extras", 44f).Color = UiColors.Title;
        for (var i = 0; i < Entries.Count; i++)
        {
            var scene = Entries[i].Scene;
            var button = Ui.Button(world, "OpenExtra" + scene, go, new Vector2(120, 96 + (i * 80)), EntrySize, Entries[i].Label, () => menu.OpenExtra(scene));
            button.IsAction = true;
        }
        var close = Ui.Button(world, "HideExtras", go, new Vector2(220, 440), new Vector2(200, 56), "Back", menu.HideExtras);
        close.Icon = SpriteNames.Home;
        shade.GameObject.SetActive(false);
        return shade.GameObject;
    }
}
