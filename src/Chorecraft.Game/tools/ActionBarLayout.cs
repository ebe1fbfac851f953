using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.tools;

/// <summary>
/// Stacks the shown button groups (the widget rows under this object) upward from the bar's
/// bottom-right corner. The most recently shown row takes the corner, so what was just offered is
/// always found in the same place; older rows move up, and a column that reaches the top continues
/// to the left, so that no shown row covers another.
/// </summary>
public sealed class ActionBarLayout : Component
{
    private readonly List<Widget> _rows = [];
    private readonly List<bool> _wasShown = [];

    /// <summary>Bottom-right corner of the lowest row on the canvas.</summary>
    public Vector2 Corner { get; set; } = new(1264, 704);

    /// <summary>Rows stay below this canvas height (the level's timer and title).</summary>
    public float Top { get; set; } = 96f;

    public float Gap { get; set; } = 8f;

    public void AddRow(Widget row)
    {
        _rows.Add(row);
        _wasShown.Add(false);
    }

    protected override void LateUpdate()
    {
        BringNewlyShownToCorner();
        var right = Corner.X;
        var bottom = Corner.Y;
        var widest = 0f;
        foreach (var row in _rows)
        {
            if (!row.Visible)
            {
                continue;
            }
            if (bottom - row.Size.Y < Top && bottom < Corner.Y)
            {
                right -= widest + Gap;
                bottom = Corner.Y;
                widest = 0f;
            }
            bottom -= row.Size.Y;
            row.Position = new Vector2(right - row.Size.X, bottom);
            bottom -= Gap;
            widest = MathF.Max(widest, row.Size.X);
        }
    }

    /// <summary>Rows shown since the last frame move to the front of the stacking order, which is the corner.</summary>
    private void BringNewlyShownToCorner()
    {
        var front = 0;
        for (var i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            var shown = row.Visible;
            if (shown && !_wasShown[i])
            {
                _rows.RemoveAt(i);
                _wasShown.RemoveAt(i);
                _rows.Insert(front, row);
                _wasShown.Insert(front, true);
                front++;
                continue;
            }
            _wasShown[i] = shown;
        }
    }
}
