using System.Globalization;
using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.tools;

/// <summary>
/// The steps the carrying commands share: counting a delivery toward the level, showing one piece
/// of a row, and reaching into the configured rows and the tagged pieces in a way that a missing
/// entry or piece only skips its step (with one log line) and the carry goes on.
/// </summary>
public sealed partial class GUIControls
{
    /// <summary>Counts a delivery; the target count wins the level once (later deliveries go past it).</summary>
    private void CountDelivery(int delivered, int target)
    {
        if (delivered != target)
        {
            return;
        }
        World.Log.Write("Lumbervalue:::..." + delivered.ToString(CultureInfo.InvariantCulture));
        var controller = World.FindObjectOfType<gameplaycontroller>() ??
                         throw new InvalidOperationException("no level controller to complete the level");
        controller.ShowLevelComplete();
    }

    /// <summary>Shows only the entry at <paramref name="index"/>; past the end, none.</summary>
    private static void ShowOnly(GameObject[] row, int index)
    {
        for (var i = 0; i < row.Length; i++)
        {
            row[i].SetActive(i == index);
        }
    }

    private void SetEntry(GameObject[] row, int index, bool active, string what)
    {
        if (index >= 0 && index < row.Length)
        {
            row[index].SetActive(active);
        }
        else
        {
            World.Log.Write($"No {what} at index {index.ToString(CultureInfo.InvariantCulture)}: skipped");
        }
    }

    /// <summary>Hides the first active object with the tag: the piece being picked up.</summary>
    private void HideTagged(string tag)
    {
        if (World.FindWithTag(tag) is { } piece)
        {
            piece.SetActive(false);
        }
        else
        {
            World.Log.Write($"Nothing tagged {tag} to hide");
        }
    }
}
