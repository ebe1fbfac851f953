using System.Globalization;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The heads-up count of the level's work: what is left of a counted chore, or how many pieces of a
/// carry have arrived. The text is rebuilt only when the count changes; levels whose chore has no
/// count hide it.
/// </summary>
public sealed class WorkCounter : Component
{
    private gameplaycontroller? _level;
    private GUIControls? _controls;
    private Text? _text;
    private WorkCount _count;
    private int _shown = int.MinValue;

    protected override void Start()
    {
        _level = World.FindObjectOfType<gameplaycontroller>();
        _controls = World.FindObjectOfType<GUIControls>();
        _text = GetComponentInChildren<Text>();
        _count = _level is null ? WorkCount.None : WorkCount.For(_level.selectedLevelNum);
        GameObject.SetActive(_count.Kind != WorkCountKind.None);
    }

    protected override void Update()
    {
        if (_level is null || _controls is null || _text is null)
        {
            return;
        }
        var value = _count.Read(_level, _controls);
        if (value == _shown)
        {
            return;
        }
        _shown = value;
        var number = Math.Max(value, 0).ToString(CultureInfo.InvariantCulture);
        _text.Value = _count.Kind == WorkCountKind.Left
            ? $"{_count.Noun} left: {number}"
            : $"{_count.Noun}: {number} / {_count.Target.ToString(CultureInfo.InvariantCulture)}";
    }
}

public enum WorkCountKind
{
    None,
    Left,
    Delivered,
}

/// <summary>What the counter shows on a level.</summary>
public readonly record struct WorkCount(WorkCountKind Kind, string Noun, int Target)
{
    public static readonly WorkCount None = new(WorkCountKind.None, "", 0);

    public static WorkCount For(int level) => level switch
    {
        0 => new(WorkCountKind.Left, "Grass patches", 0),
        1 => new(WorkCountKind.Left, "Bushes", 0),
        2 => new(WorkCountKind.Delivered, "Lumber", 4),
        3 => new(WorkCountKind.Left, "Trees", 0),
        4 => new(WorkCountKind.Left, "Holes", 0),
        5 => new(WorkCountKind.Left, "Rocks", 0),
        6 => new(WorkCountKind.Left, "Stones", 0),
        7 => new(WorkCountKind.Delivered, "Stones", 3),
        8 => new(WorkCountKind.Delivered, "Flower pots", 3),
        9 => new(WorkCountKind.Delivered, "Bricks", 3),
        12 => new(WorkCountKind.Left, "Work", 0),
        _ => None,
    };

    public int Read(gameplaycontroller level, GUIControls controls) => Kind == WorkCountKind.Left
        ? level.levelWin
        : Noun switch
        {
            "Lumber" => controls.lumberValue,
            "Flower pots" => controls.FlowerValue,
            "Bricks" => controls.BrickValue,
            _ => controls.StoneValue,
        };
}
