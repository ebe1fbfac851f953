using System.Globalization;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The heads-up count of the level's work: what is left of a counted chore, or how many pieces of a
/// carry have arrived. The text is rebuilt only when the count changes; levels whose chore has no
/// count hide it. A change after the first number swells the text for a moment.
/// </summary>
public sealed class WorkCounter : Component
{
    private gameplaycontroller? _level;
    private GUIControls? _controls;
    private Text? _text;
    private WorkCount _count;
    private int _shown = int.MinValue;
    private float _fontSize;
    private CounterPulse _pulse;
    private string[] _texts = [];

    protected override void Start()
    {
        _level = World.FindObjectOfType<gameplaycontroller>();
        _controls = World.FindObjectOfType<GUIControls>();
        _text = GetComponentInChildren<Text>();
        _fontSize = _text?.FontSize ?? 0f;
        _count = LevelTable.Of(_level?.selectedLevelNum ?? -1)?.Counter ?? WorkCount.NoCount;
        GameObject.SetActive(_count.Source != WorkSource.None);
        // Every text the count can show, made now: the count changes in play.
        var highest = Math.Max(_count.Target, _level is { } level ? level.LevelInfo[level.selectedLevelNum].LevelWin : 0);
        _texts = new string[highest + 1];
        for (var value = 0; value <= highest; value++)
        {
            _texts[value] = TextFor(value);
        }
    }

    protected override void Update()
    {
        if (_level is null || _controls is null || _text is null)
        {
            return;
        }
        _text.FontSize = _fontSize * _pulse.Advance(World.Clock.UnscaledDeltaTime);
        var value = _count.Read(_level, _controls);
        if (value == _shown)
        {
            return;
        }
        if (_shown != int.MinValue)
        {
            _pulse.Start();
        }
        _shown = value;
        var shown = Math.Max(value, 0);
        _text.Value = shown < _texts.Length ? _texts[shown] : TextFor(shown);
    }

    private string TextFor(int value)
    {
        var number = value.ToString(CultureInfo.InvariantCulture);
        return _count.Source == WorkSource.LevelWork
            ? $"{_count.Noun} left: {number}"
            : $"{_count.Noun}: {number} / {_count.Target.ToString(CultureInfo.InvariantCulture)}";
    }
}
