namespace Chorecraft.Engine.UI;

/// <summary>On-screen reading order of buttons: rows from top to bottom, each row from left to right.</summary>
internal static class ReadingOrder
{
    /// <summary>Insertion sort: the lists are short and mostly sorted already, and it allocates nothing.</summary>
    public static void Sort(List<Button> buttons)
    {
        for (var i = 1; i < buttons.Count; i++)
        {
            var item = buttons[i];
            var rect = item.CanvasRect;
            var j = i;
            while (j > 0 && Before(rect, buttons[j - 1].CanvasRect))
            {
                buttons[j] = buttons[j - 1];
                j--;
            }
            buttons[j] = item;
        }
    }

    /// <summary>Two buttons share a row when their centres lie within half the smaller height of each other.</summary>
    public static bool Before(Rect a, Rect b)
    {
        var dy = a.Center.Y - b.Center.Y;
        if (MathF.Abs(dy) >= MathF.Min(a.Height, b.Height) * 0.5f)
        {
            return dy < 0f;
        }
        return a.X < b.X;
    }
}
