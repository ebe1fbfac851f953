using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.menu;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.menu;

/// <summary>The settings dialog: the sound switch with its two pictures and the music volume.</summary>
internal static class SettingsBuilder
{
    public static GameObject Build(World world, MainMenuHandler menu)
    {
        var shade = Ui.Dialog(world, "SettingsDlg", new Vector2(560, 380), out var box);
        Ui.Text(world, "SettingsTitle", box, new Vector2(20, 20), new Vector2(520, 56), "Settings", 44f).Color = UiColors.Title;

        Ui.Text(world, "SoundLabel", box, new Vector2(60, 112), new Vector2(200, 44), "Sound", 32f, TextAlign.Left).Color = UiColors.Body;
        var sound = Ui.Button(world, "SoundClick", box, new Vector2(300, 100), new Vector2(180, 64), "", menu.SoundClick);
        menu.True = Ui.Image(world, "True", sound.GameObject, new Vector2(66, 8), new Vector2(48, 48), UiColors.SoundOn, SpriteNames.SoundOn);
        menu.False = Ui.Image(world, "False", sound.GameObject, new Vector2(66, 8), new Vector2(48, 48), UiColors.SoundOff, SpriteNames.SoundOff);

        Ui.Text(world, "MusicLabel", box, new Vector2(60, 200), new Vector2(200, 44), "Music", 32f, TextAlign.Left).Color = UiColors.Body;
        menu.slider = Ui.Slider(world, "slider", box, new Vector2(220, 210), new Vector2(280, 32), 0.6f);

        UiKeys.MakeDialogDefault(Ui.Button(world, "CloseSettings", box, new Vector2(180, 290), new Vector2(200, 60), "Close", menu.CloseSettings));
        shade.GameObject.SetActive(false);
        return shade.GameObject;
    }
}
