using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI.Immediate;

namespace Chorecraft.Engine.UI;

/// <summary>
/// The on-screen interface of one world. Once per frame, before the updates, the immediate-mode
/// panels run, then the pointer and the keys reach the widgets (see <see cref="CanvasTransform"/>
/// for how the canvas sits in the window and <see cref="Widget"/> for the draw and hit order).
/// </summary>
public sealed class UiSystem
{
    private readonly World _world;
    private float _scale = 1f;
    private readonly WidgetOrder _widgets = new();
    private readonly ImmediateGuiPass _immediate;
    private readonly PointerRouter _pointer = new();
    private readonly KeyRouter _keys = new();

    internal UiSystem(World world)
    {
        _world = world;
        _immediate = new ImmediateGuiPass(world);
    }

    /// <summary>The colours of widgets that were not given their own; the game sets its palette here.</summary>
    public UiTheme Theme { get; set; } = new();

    /// <summary>Where the canvas sits in the window whose size the input reported this frame.</summary>
    internal InputSystem Input => _world.Input;

    public CanvasTransform Canvas => CanvasTransform.For(_world.Input.WindowSize, _scale);

    /// <summary>The part of the canvas that the window shows this frame.</summary>
    public Rect VisibleCanvas => Canvas.Visible(_world.Input.WindowSize);

    /// <summary>The player's interface scale, 0.5 to 2 (1 fits the canvas's safe centre to the window).</summary>
    public float Scale
    {
        get => _scale;
        set => _scale = Math.Clamp(value, 0.5f, 2f);
    }

    public Vector2 ToCanvas(Vector2 windowPixel) => Canvas.ToCanvas(windowPixel);

    public Vector2 ToWindow(Vector2 canvasPoint) => Canvas.ToWindow(canvasPoint);

    /// <summary>The shown widgets in draw order, bottom first. Walk it by index: it is the live cached list.</summary>
    public IReadOnlyList<Widget> Widgets => _widgets.Ordered;

    /// <summary>What the immediate-mode panels asked to show this frame, in call order (drawn over the widgets).</summary>
    public IReadOnlyList<GuiCommand> GuiCommands => _immediate.Commands;

    internal List<Widget> OrderedWidgets => _widgets.Ordered;

    /// <summary>
    /// The topmost shown widget that takes the pointer at a canvas point: a button (also when not
    /// interactable), a slider, a joystick or a panel that blocks the pointer; null when none.
    /// </summary>
    public Widget? HitTest(Vector2 canvasPoint) => HitTest(_widgets.Ordered, canvasPoint);

    /// <summary>Brings the key hints of flagged buttons up to date; the desktop calls it before drawing.</summary>
    public void RefreshKeyHints() => _keys.RefreshHints(this);

    /// <summary>A key acts on a button only where a tap on its centre would reach it.</summary>
    internal bool CanReach(Button button, List<Widget> ordered) => HitTest(ordered, button.CanvasRect.Center) == button;

    internal void Enabled(Component component)
    {
        switch (component)
        {
            case Widget widget:
                _widgets.Add(widget);
                break;
            case ImmediateGui gui:
                _immediate.Add(gui);
                break;
            default:
                break;
        }
    }

    internal void Disabled(Component component)
    {
        switch (component)
        {
            case Widget widget:
                _widgets.Remove(widget);
                break;
            case ImmediateGui gui:
                _immediate.Remove(gui);
                break;
            default:
                break;
        }
    }

    internal void ProcessInput()
    {
        var input = _world.Input;
        var point = Canvas.ToCanvas(input.PointerPosition);
        var taken = _immediate.Run(point, input);
        _pointer.Process(this, input, point, taken);
        _keys.Process(this, input);
    }

    private static Widget? HitTest(List<Widget> ordered, Vector2 canvasPoint)
    {
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            var widget = ordered[i];
            if (TakesPointer(widget) && widget.Contains(canvasPoint))
            {
                return widget;
            }
        }
        return null;
    }

    private static bool TakesPointer(Widget widget) =>
        widget is Button or Slider or Joystick or Panel { BlocksPointer: true };
}
