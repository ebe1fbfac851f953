using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Finds the on-screen button a script names. Several objects may share the name (one per button
/// group): the first that is shown and interactable wins, then the first shown, then the first at all.
/// </summary>
internal static class ButtonLookup
{
    /// <summary>The button to use, and when it cannot take a press, why not (null when it can).</summary>
    public static (Button? Button, string? WhyNot) Find(World world, string name)
    {
        Button? shown = null;
        Button? any = null;
        foreach (var go in world.Objects)
        {
            if (go.Name != name || go.IsDestroyed || go.Staged || go.GetComponent<Button>() is not { } button)
            {
                continue;
            }
            if (button.Visible && button.Interactable)
            {
                return (button, null);
            }
            shown ??= button.Visible ? button : null;
            any ??= button;
        }
        if (shown is not null)
        {
            return (shown, $"button {name} is not interactable");
        }
        if (any is not null)
        {
            return (any, $"button {name} is not shown");
        }
        return (null, world.FindIncludingInactive(name) is null ? $"no object named {Quoted.Word(name)}" : $"{name} is not a button");
    }
}
