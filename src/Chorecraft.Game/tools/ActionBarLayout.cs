using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.tools;

/// <summary>
/// Stacks the shown button groups (the widget rows under this object) upward from the bar's
/// bottom-right corner, so that any set of shown groups reads as tidy rows and none covers another.
/// </summary>
public sealed class ActionBarLayout : Component
{
    private readonly List<Widget> _rows = [];

    /// <summary>Bottom-right corner of the lowest row on the canvas.</summary>
    public Vector2 Corner { get; set; } = new(1264, 704);

    public float Gap { get; set; } = 8f;

    /// <summary>Takes the rows in the order they are stacked, lowest first.</summary>
    public void AddRow(Widget row) => _rows.Add(row);

    protected override void LateUpdate()
    {
        var bottom = Corner.Y;
        foreach (var row in _rows)
        {
            if (!row.Visible)
            {
                continue;
            }
            bottom -= row.Size.Y;
            row.Position = new Vector2(Corner.X - row.Size.X, bottom);
            bottom -= Gap;
        }
    }
}
