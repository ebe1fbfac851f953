using System.Numerics;
using System.Reflection;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.ui;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>
/// Builds the action bar: one row per button group, hidden until a command or a zone shows it,
/// each button named after the command it calls and each row after the field that holds it.
/// </summary>
public static class ActionBarBuilder
{
    // The bar is a column at the right edge, clear of the walk pad (left), the workshop panel (middle) and the timer (top).
    private const float RowWidth = 420f;
    private const float TitleHeight = 26f;
    private const float LineHeight = 50f;
    private const float ButtonHeight = 42f;
    private const float Padding = 8f;
    private const float LetterWidth = 10.5f;

    /// <summary>Builds every row and configures the group fields of <paramref name="controls"/>; returns rows by name.</summary>
    public static Dictionary<string, GameObject> Build(World world, GUIControls controls) =>
        Build(world, controls, ActionGroups.Handling, ActionGroups.ZoneOffered);

    /// <summary>
    /// Builds the rows of <paramref name="handling"/> (each configured into the field of its name) and
    /// of <paramref name="zoneOffered"/>. A button is bound to its command by name, so a name with no
    /// command fails the build at once rather than leaving a button that does nothing.
    /// </summary>
    public static Dictionary<string, GameObject> Build(World world, GUIControls controls,
        IReadOnlyList<ActionGroupEntry> handling, IReadOnlyList<ActionGroupEntry> zoneOffered)
    {
        var unbound = handling.Concat(zoneOffered).SelectMany(g => g.Buttons).Select(b => b.Command)
            .Where(name => CommandMethod(name) is null).ToList();
        if (unbound.Count > 0)
        {
            throw new InvalidOperationException("GUIControls has no command " + string.Join(", ", unbound));
        }
        var bar = world.CreateObject("ActionBar");
        var layout = bar.AddComponent<ActionBarLayout>();
        var rows = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var group in handling)
        {
            var row = Row(world, bar, layout, controls, group);
            GroupField(group.Name).SetValue(controls, row);
            rows.Add(group.Name, row);
        }
        foreach (var group in zoneOffered)
        {
            rows.Add(group.Name, Row(world, bar, layout, controls, group));
        }
        UiAnchors.Pin(bar, UiAnchors.BottomRight);
        return rows;
    }

    private static GameObject Row(World world, GameObject bar, ActionBarLayout layout, GUIControls controls, ActionGroupEntry group)
    {
        var panel = Ui.Panel(world, group.Name, bar, Vector2.Zero, Vector2.Zero, UiColors.Board);
        panel.BlocksPointer = false;
        panel.CornerRadius = 10f;
        Ui.Text(world, group.Name + "Title", panel.GameObject, new(Padding, 2f), new(RowWidth - (2f * Padding), TitleHeight), group.Title,
            20f, TextAlign.Left).Color = UiColors.Title;
        var x = Padding;
        var y = TitleHeight;
        foreach (var button in group.Buttons)
        {
            var width = MathF.Max(100f, (button.Label.Length * LetterWidth) + 26f);
            if (x + width > RowWidth - Padding)
            {
                x = Padding;
                y += LineHeight;
            }
            var widget = Ui.Button(world, button.Command, panel.GameObject, new(x, y), new(width, ButtonHeight), button.Label,
                Command(controls, button.Command));
            widget.IsAction = true;
            x += width + Padding;
        }
        panel.Size = new Vector2(RowWidth, y + LineHeight);
        layout.AddRow(panel);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static Action Command(GUIControls controls, string name) => CommandMethod(name)!.CreateDelegate<Action>(controls);

    private static MethodInfo? CommandMethod(string name) =>
        typeof(GUIControls).GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);

    private static FieldInfo GroupField(string name) =>
        typeof(GUIControls).GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } field && field.FieldType == typeof(GameObject)
            ? field
            : throw new InvalidOperationException($"GUIControls has no button group field {name}");
}
