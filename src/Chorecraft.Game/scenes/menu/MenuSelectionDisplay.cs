using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell;

namespace Chorecraft.Game.scenes.menu;

/// <summary>Tells on the mode panel which level and mode the start button will play, and marks the chosen mode button.</summary>
public sealed class MenuSelectionDisplay : Component
{
    private static readonly Color Chosen = Color.FromHex(0x6CC04A);
    private static readonly Color Other = Color.FromHex(0xF2C14E);
    private int _level = -1;
    private int _mode = -1;

    public Text? Label { get; set; }

    public Button? TimedButton { get; set; }

    public Button? UntimedButton { get; set; }

    protected override void Update()
    {
        var level = World.Preferences.GetInt(PrefKeys.SelectedLevelNum, 0);
        var mode = World.Preferences.GetInt(PrefKeys.Mode, 0) == 0 ? 0 : 1;
        if (level == _level && mode == _mode)
        {
            return;
        }
        (_level, _mode) = (level, mode);
        if (Label is not null)
        {
            Label.Value = $"Start plays level {level + 1} in the {(mode == 0 ? "timed" : "untimed")} mode";
        }
        if (TimedButton is not null && UntimedButton is not null)
        {
            TimedButton.Color = mode == 0 ? Chosen : Other;
            UntimedButton.Color = mode == 0 ? Other : Chosen;
        }
    }
}
