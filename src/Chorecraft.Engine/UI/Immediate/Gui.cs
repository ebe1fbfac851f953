using System.Numerics;
using Chorecraft.Engine.Input;

namespace Chorecraft.Engine.UI.Immediate;

/// <summary>
/// The controls an <see cref="ImmediateGui"/> can show. Each call records what to draw and answers
/// to the pointer at once: a control that the pointer went down on stays active (it keeps the drag)
/// until the pointer goes up. Controls are told apart by their owner and their call order.
/// </summary>
public sealed class Gui
{
    private readonly List<GuiCommand> _commands = [];
    private Vector2 _pointer;
    private bool _down;
    private bool _held;
    private bool _up;
    private ImmediateGui? _owner;
    private int _index;
    private ImmediateGui? _activeOwner;
    private int _activeIndex = -1;
    private float _grab;

    internal Gui()
    {
    }

    internal List<GuiCommand> Commands => _commands;

    /// <summary>The pointer went down on one of this frame's controls: the widgets do not see it.</summary>
    internal bool TookPointer { get; private set; }

    public void Label(Rect rect, string text, GuiStyle? style = null) => AddText(GuiCommandKind.Label, rect, text, null, style);

    /// <summary>The text directly followed by the number, without building a string every frame.</summary>
    public void Label(Rect rect, string text, float number, GuiStyle? style = null) =>
        AddText(GuiCommandKind.Label, rect, text, number, style);

    /// <summary>
    /// A horizontal scroll bar over <paramref name="min"/>…<paramref name="max"/> whose thumb spans
    /// <paramref name="size"/> of that range; returns the thumb's start value, which stays within
    /// <paramref name="min"/>…<paramref name="max"/> − <paramref name="size"/>. A press beside the
    /// thumb centres it under the pointer.
    /// </summary>
    public float HorizontalScrollbar(Rect rect, float value, float size, float min, float max)
    {
        var range = max - min;
        var top = MathF.Max(min, max - MathF.Max(size, 0f));
        value = Math.Clamp(value, min, top);
        var active = false;
        if (range > 0f && rect.Width > 0f)
        {
            var thumbWidth = Math.Clamp(size / range, 0f, 1f) * rect.Width;
            var thumbX = rect.X + ((value - min) / range * rect.Width);
            var id = NextId();
            if (TryTake(rect, id))
            {
                _grab = _pointer.X >= thumbX && _pointer.X < thumbX + thumbWidth ? _pointer.X - thumbX : thumbWidth * 0.5f;
            }
            active = IsActive(id);
            if (active && (_held || _down))
            {
                value = Math.Clamp(min + ((_pointer.X - _grab - rect.X) / rect.Width * range), min, top);
            }
        }
        _commands.Add(new GuiCommand
        {
            Kind = GuiCommandKind.HorizontalScrollbar, Rect = rect, Text = "", Value = value,
            ThumbSize = size, Min = min, Max = max, Active = active,
        });
        return value;
    }

    /// <summary>A check box with a text beside it; a press and release on it flips the value.</summary>
    public bool Toggle(Rect rect, bool value, string text, GuiStyle? style = null)
    {
        var id = NextId();
        TryTake(rect, id);
        var active = IsActive(id);
        if (active && _up && rect.Contains(_pointer))
        {
            value = !value;
        }
        _commands.Add(new GuiCommand
        {
            Kind = GuiCommandKind.Toggle, Rect = rect, Text = text, On = value, Active = active && !_up,
            FontSize = style?.FontSize ?? GuiStyle.DefaultFontSize,
            TextColor = style?.TextColor ?? Rendering.Color.White,
            Align = style?.Align ?? TextAlign.Left,
        });
        return value;
    }

    internal void BeginFrame(Vector2 pointer, InputSystem input)
    {
        _commands.Clear();
        _pointer = pointer;
        // A tap between two frames goes down and up in this one.
        var tapped = input.PointerTaps > 0;
        _down = input.PointerDown || tapped;
        _held = input.PointerHeld;
        _up = input.PointerUp || tapped;
        TookPointer = false;
    }

    internal void BeginPanel(ImmediateGui owner)
    {
        _owner = owner;
        _index = 0;
    }

    internal void EndFrame()
    {
        _owner = null;
        if (_up || !_held)
        {
            _activeOwner = null;
            _activeIndex = -1;
        }
    }

    private int NextId() => _index++;

    private bool TryTake(Rect rect, int id)
    {
        if (!_down || TookPointer || !rect.Contains(_pointer))
        {
            return false;
        }
        TookPointer = true;
        _activeOwner = _owner;
        _activeIndex = id;
        return true;
    }

    private bool IsActive(int id) => _activeOwner is not null && _activeOwner == _owner && _activeIndex == id;

    private void AddText(GuiCommandKind kind, Rect rect, string text, float? number, GuiStyle? style) =>
        _commands.Add(new GuiCommand
        {
            Kind = kind, Rect = rect, Text = text, Number = number,
            FontSize = style?.FontSize ?? GuiStyle.DefaultFontSize,
            TextColor = style?.TextColor ?? Rendering.Color.White,
            Align = style?.Align ?? TextAlign.Left,
        });
}
