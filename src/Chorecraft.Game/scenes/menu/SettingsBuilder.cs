/*
 * Builds two dialogs, both hidden at first: the settings, and the key bindings that open from
 * them. Clicks go to three places: the MainMenuHandler takes the sound switch and Close, a
 * WindowSettingsButtons component on the box takes the display settings, and a KeyBindingButtons
 * component takes the key rows. The volume sliders need none of these, as each reads its setting
 * once and writes it back through its own listener.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.menu;
using Chorecraft.Game.shell.settings;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// The settings dialog: the sound switch with its two pictures, the music and effects volumes, full
/// screen, the window size, the interface scale, the colour-safe marks, smooth edges and the keys.
/// </summary>
internal static class SettingsBuilder
{
    private static readonly Vector2 BoxSize = new(640, 700);
    private static readonly Vector2 RowButton = new(280, 52);

    public static GameObject Build(World world, MainMenuHandler menu)
    {
        var shade = Ui.Dialog(world, "SettingsDlg", BoxSize, out var box);
        Ui.Text(world, "SettingsTitle", box, new Vector2(20, 20), new Vector2(BoxSize.X - 40, 56), "Settings", 44f).Color = UiColors.Title;

        Label(world, box, "SoundLabel", 100, "Sound");
        // The caption is empty because the pictures stand in for it. Both lie on the same spot,
        // centred on the button ((180 - 48) / 2 = 66 across, 8 down), so they cover each other
        // when both are shown.
        var sound = Ui.Button(world, "SoundClick", box, new Vector2(300, 88), new Vector2(180, 64), "", menu.SoundClick);
        menu.True = Ui.Image(world, "True", sound.GameObject, new Vector2(66, 8), new Vector2(48, 48), UiColors.SoundOn, SpriteNames.SoundOn);
        menu.False = Ui.Image(world, "False", sound.GameObject, new Vector2(66, 8), new Vector2(48, 48), UiColors.SoundOff, SpriteNames.SoundOff);

        Label(world, box, "MusicLabel", 176, "Music");
        menu.slider = VolumeSlider(world, box, "slider", 186, PlayerSettings.MusicVolume);
        Label(world, box, "EffectsLabel", 240, "Effects");
        // Unlike the music slider this one is not handed to the menu; its listener alone stores
        // the volume.
        VolumeSlider(world, box, "EffectsVolume", 250, PlayerSettings.EffectsVolume);

        // Added before its buttons because their clicks are bound to its methods. Each button is
        // then handed to it with the caption still empty.
        var settings = box.AddComponent<WindowSettingsButtons>();
        Label(world, box, "FullScreenLabel", 304, "Full screen");
        settings.FullScreen = Ui.Button(world, "FullScreen", box, new Vector2(300, 296), RowButton, "", settings.ToggleFullScreen);
        Label(world, box, "WindowSizeLabel", 368, "Window");
        settings.WindowSize = Ui.Button(world, "WindowSize", box, new Vector2(300, 360), RowButton, "", settings.NextWindowSize);

        Label(world, box, "InterfaceScaleLabel", 432, "Interface");
        settings.InterfaceScale = Ui.Button(world, "InterfaceScale", box, new Vector2(300, 424), RowButton, "", settings.NextInterfaceScale);

        Label(world, box, "ColourSafeLabel", 496, "Colour-safe");
        settings.ColourSafe = Ui.Button(world, "ColourSafe", box, new Vector2(300, 488), RowButton, "", settings.ToggleColourSafe);

        Label(world, box, "MultisamplingLabel", 560, "Smooth edges");
        settings.Multisampling = Ui.Button(world, "Multisampling", box, new Vector2(300, 552), RowButton, "", settings.ToggleMultisampling);

        var keys = KeysDialog(world);
        Ui.Button(world, "ShowKeys", box, new Vector2(100, 624), new Vector2(200, 60), "Keys", () => keys.SetActive(true));
        UiKeys.MakeDialogDefault(Ui.Button(world, "CloseSettings", box, new Vector2(340, 624), new Vector2(200, 60), "Close", menu.CloseSettings));
        // Starts closed; activating the returned shade opens the dialog.
        shade.GameObject.SetActive(false);
        return shade.GameObject;
    }

    /// <summary>Built after the settings so that it covers them.</summary>
    private static GameObject KeysDialog(World world)
    {
        var rows = PlayerSettings.Keys;
        // With 6 rows the box is 510 high: the last row starts at 80 + 300 = 380, Back covers 450
        // to 500, and 10 are left below it. The height, the row step of 60 and Back's place must
        // change together.
        var shade = Ui.Dialog(world, "KeysDlg", new Vector2(640, 150 + (rows.Count * 60)), out var box);
        Ui.Text(world, "KeysTitle", box, new Vector2(20, 16), new Vector2(600, 56), "Keys", 44f).Color = UiColors.Title;
        var buttons = box.AddComponent<KeyBindingButtons>();
        for (var i = 0; i < rows.Count; i++)
        {
            var y = 80 + (i * 60);
            // The lambda needs an index of its own, since the loop's variable has moved on by the
            // time of a click. Rows are added in this same order, so the index tells Listen which
            // one was pressed.
            var row = i;
            Label(world, box, "KeyLabel" + rows[i].PrefKey, y + 4, rows[i].Label);
            buttons.Add(rows[i], Ui.Button(world, "Bind" + rows[i].PrefKey, box, new Vector2(340, y), new Vector2(240, 50), "", () => buttons.Listen(row)));
        }
        // Hides the keys alone, so the settings under them stay as they were.
        Ui.Button(world, "CloseKeys", box, new Vector2(220, 90 + (rows.Count * 60)), new Vector2(200, 50), "Back", () => shade.GameObject.SetActive(false));
        shade.GameObject.SetActive(false);
        return shade.GameObject;
    }

    private static void Label(World world, GameObject box, string name, float y, string words) =>
        Ui.Text(world, name, box, new Vector2(60, y), new Vector2(230, 44), words, 32f, TextAlign.Left).Color = UiColors.Body;

    /// <summary>A 0–1 slider that starts at the stored percent and stores every change.</summary>
    private static Slider VolumeSlider(World world, GameObject box, string name, float y, IntSetting setting)
    {
        var slider = Ui.Slider(world, name, box, new Vector2(300, y), new Vector2(280, 32), PlayerSettings.Fraction(setting.Read(world.Preferences)));
        // Rounding keeps the nearest percent: 0.256 is stored as 26, where the cast alone would
        // cut 25.6 to 25. The listener joins after the slider has its starting value.
        slider.OnValueChanged(v => setting.Write(world.Preferences, (int)MathF.Round(v * 100f)));
        return slider;
    }
}
