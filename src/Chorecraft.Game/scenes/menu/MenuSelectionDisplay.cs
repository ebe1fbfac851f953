using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.settings;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// Tells on the mode panel which level and mode the start button will play, and marks the chosen
/// mode button and the level button of the level that start plays (within the unlocked levels), so
/// that the choice shows as the panel opens, before any level is ticked.
/// </summary>
public sealed class MenuSelectionDisplay : Component
{
    private static readonly Color Chosen = Color.FromHex(0x6CC04A);
    private static readonly Color Other = Color.FromHex(0xF2C14E);

    /// <summary>Not the tick's green, so that a tick on the marked button still shows.</summary>
    private static readonly Color StartLevel = Color.FromHex(0x8FD3F4);
    private int _level = -1;
    private int _mode = -1;
    private int _marked = -1;

    public Text? Label { get; set; }

    public Button? TimedButton { get; set; }

    public Button? UntimedButton { get; set; }

    /// <summary>The level buttons, in level order.</summary>
    public IReadOnlyList<Button> LevelButtons { get; set; } = [];

    /// <summary>The level whose button is marked: the stored choice, kept within the unlocked levels; -1 before the first frame.</summary>
    public int MarkedLevel => _marked;

    protected override void Update()
    {
        var level = World.Preferences.GetInt(PrefKeys.SelectedLevelNum, 0);
        var mode = World.Preferences.GetInt(PrefKeys.Mode, 0) == 0 ? 0 : 1;
        Mark(level);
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
            // Colour-safe: the chosen one also carries a tick, for players who cannot tell the green.
            var tick = PlayerSettings.ColourSafe.Read(World.Preferences) == 1;
            TimedButton.Label = tick && mode == 0 ? "✓ Timed" : "Timed";
            UntimedButton.Label = tick && mode != 0 ? "✓ Untimed" : "Untimed";
        }
    }

    private void Mark(int selected)
    {
        var last = Math.Min(World.Preferences.GetInt(PrefKeys.UnlockLevel, 0), LevelButtons.Count - 1);
        var marked = last < 0 ? -1 : Math.Clamp(selected, 0, last);
        if (marked == _marked)
        {
            return;
        }
        _marked = marked;
        for (var i = 0; i < LevelButtons.Count; i++)
        {
            LevelButtons[i].Color = i == marked ? StartLevel : Other;
        }
    }
}
