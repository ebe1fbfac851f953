/*
 * Each builder creates a named object under the given parent, adds one widget component to it,
 * fills in its layout and content, and returns that component so the caller can adjust it further.
 * Dialog differs in that it calls Panel twice, nesting a box inside a shade that covers the
 * canvas. No widget is remembered here, so callers keep the references they need.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.shell.ui;

/// <summary>
/// Builds the shell's widgets on the 1280 × 720 canvas. Positions are relative to the parent
/// widget; every object is named so that scenarios and lookups can find it.
/// </summary>
public static class Ui
{
    public static readonly Vector2 Canvas = new(1280, 720);

    public static Panel Panel(World world, string name, GameObject? parent, Vector2 position, Vector2 size, Color color)
    {
        var panel = world.CreateObject(name, parent).AddComponent<Panel>();
        panel.Position = position;
        panel.Size = size;
        panel.Color = color;
        return panel;
    }

    /// <summary>A full-screen panel that dims what is behind and swallows presses, holding a centred box.</summary>
    public static Panel Dialog(World world, string name, Vector2 boxSize, out GameObject box)
    {
        var shade = Panel(world, name, null, Vector2.Zero, Canvas, UiColors.Shade);
        // Square corners let the shade reach the canvas's very edges; rounded ones would leave the
        // four corners undimmed.
        shade.CornerRadius = 0f;
        // Half the leftover space goes on each side, so a 600 × 400 box lands at (340, 160). The
        // shade sits at zero, which makes this offset relative to it a canvas position too.
        var boxPanel = Panel(world, name + "Box", shade.GameObject, (Canvas - boxSize) * 0.5f, boxSize, UiColors.DialogBox);
        box = boxPanel.GameObject;
        return shade;
    }

    public static Text Text(World world, string name, GameObject? parent, Vector2 position, Vector2 size, string value,
        float fontSize = 28f, TextAlign align = TextAlign.Center)
    {
        var text = world.CreateObject(name, parent).AddComponent<Text>();
        text.Position = position;
        text.Size = size;
        text.Value = value;
        text.FontSize = fontSize;
        text.Align = align;
        return text;
    }

    public static Button Button(World world, string name, GameObject? parent, Vector2 position, Vector2 size, string label, Action onClick)
    {
        var button = world.CreateObject(name, parent).AddComponent<Button>();
        button.Position = position;
        button.Size = size;
        button.Label = label;
        button.OnClick(onClick);
        return button;
    }

    public static Image Image(World world, string name, GameObject? parent, Vector2 position, Vector2 size, Color color, string? sprite = null)
    {
        var image = world.CreateObject(name, parent).AddComponent<Image>();
        image.Position = position;
        image.Size = size;
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Slider Slider(World world, string name, GameObject? parent, Vector2 position, Vector2 size, float value)
    {
        var slider = world.CreateObject(name, parent).AddComponent<Slider>();
        slider.Position = position;
        slider.Size = size;
        // The starting value is set without a change notification, so building a slider is not
        // mistaken for the player moving it.
        slider.SetValueWithoutNotify(value);
        return slider;
    }
}
