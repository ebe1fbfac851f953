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
    private const float RowHeight = 56f;
    private const float ButtonHeight = 44f;
    private const float TitleWidth = 118f;
    private const float Spacing = 6f;
    private const float MaxRowWidth = 860f;
    private const float LetterWidth = 11f;

    /// <summary>Builds every row and configures the group fields of <paramref name="controls"/>; returns rows by name.</summary>
    public static Dictionary<string, GameObject> Build(World world, GUIControls controls)
    {
        var bar = world.CreateObject("ActionBar");
        var layout = bar.AddComponent<ActionBarLayout>();
        var rows = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var spec in ActionGroups.Handling)
        {
            var row = Row(world, bar, layout, controls, spec);
            GroupField(spec.Name).SetValue(controls, row);
            rows.Add(spec.Name, row);
        }
        foreach (var spec in ActionGroups.ZoneOffered)
        {
            rows.Add(spec.Name, Row(world, bar, layout, controls, spec));
        }
        return rows;
    }

    private static GameObject Row(World world, GameObject bar, ActionBarLayout layout, GUIControls controls, ActionGroupSpec spec)
    {
        var panel = Ui.Panel(world, spec.Name, bar, Vector2.Zero, Vector2.Zero, UiColors.Board);
        panel.BlocksPointer = false;
        panel.CornerRadius = 10f;
        Ui.Text(world, spec.Name + "Title", panel.GameObject, new(Spacing + 4f, 0f), new(TitleWidth, RowHeight), spec.Title, 22f,
            TextAlign.Left).Color = UiColors.Title;
        var x = TitleWidth + Spacing;
        var y = (RowHeight - ButtonHeight) * 0.5f;
        var width = x;
        foreach (var button in spec.Buttons)
        {
            var size = new Vector2(MathF.Max(96f, (button.Label.Length * LetterWidth) + 28f), ButtonHeight);
            if (x + size.X + Spacing > MaxRowWidth)
            {
                x = TitleWidth + Spacing;
                y += RowHeight - Spacing;
            }
            var widget = Ui.Button(world, button.Command, panel.GameObject, new(x, y), size, button.Label, Command(controls, button.Command));
            widget.IsAction = true;
            x += size.X + Spacing;
            width = MathF.Max(width, x);
        }
        panel.Size = new Vector2(width, y + ButtonHeight + ((RowHeight - ButtonHeight) * 0.5f));
        layout.AddRow(panel);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static Action Command(GUIControls controls, string name)
    {
        var method = typeof(GUIControls).GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) ??
                     throw new InvalidOperationException($"GUIControls has no command {name}");
        return method.CreateDelegate<Action>(controls);
    }

    private static FieldInfo GroupField(string name) =>
        typeof(GUIControls).GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } field && field.FieldType == typeof(GameObject)
            ? field
            : throw new InvalidOperationException($"GUIControls has no button group field {name}");
}
