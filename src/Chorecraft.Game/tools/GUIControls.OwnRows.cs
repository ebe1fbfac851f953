using Chorecraft.Engine.Core;

namespace Chorecraft.Game.tools;

/// <summary>The row that a tool's take-up shows and that stays while the tool is held, wherever the crafter walks.</summary>
public sealed partial class GUIControls
{
    /// <summary>The own row of the tool held now; null when the tool has none (its rows come with the work spots) or nothing is held.</summary>
    public GameObject? HeldToolRow()
    {
        foreach (var tool in HandTools.WithOwnRow)
        {
            if (tool.State == Crafter.charState)
            {
                return tool.Row?.Invoke(this);
            }
        }
        return null;
    }
}
