using System.Numerics;
using Chorecraft.Engine.Input;

namespace Chorecraft.Engine.UI;

/// <summary>
/// The pointer against the widgets: going down on a button presses it, going up releases it and
/// clicks when still over the same button; going down on a slider or joystick drags it until up.
/// A tap that went down and up between two frames is played as both, in that frame: press, then
/// release (and so the click).
/// </summary>
internal sealed class PointerRouter
{
    private Button? _button;
    private Slider? _slider;
    private Joystick? _stick;

    public void Process(UiSystem ui, InputSystem input, Vector2 point, bool takenByImmediateGui)
    {
        // A frame's events in the order they can have happened: an earlier hold ends, taps, a new hold begins.
        if (input.PointerUp)
        {
            End(ui, point);
        }
        for (var i = 0; i < input.PointerTaps && !takenByImmediateGui; i++)
        {
            Begin(ui.HitTest(point), point);
            End(ui, point);
        }
        if (input.PointerDown)
        {
            if (!takenByImmediateGui)
            {
                Begin(ui.HitTest(point), point);
            }
        }
        else if (input.PointerHeld)
        {
            Drag(point);
        }
    }

    private void Begin(Widget? target, Vector2 point)
    {
        switch (target)
        {
            case Button button when button.Press():
                _button = button;
                break;
            case Slider { Interactable: true } slider:
                _slider = slider;
                slider.SetFromCanvasPoint(point);
                break;
            case Joystick stick:
                _stick = stick;
                stick.SetFromCanvasPoint(point);
                break;
            default:
                break;
        }
    }

    private void Drag(Vector2 point)
    {
        if (_slider is { Visible: true, Interactable: true })
        {
            _slider.SetFromCanvasPoint(point);
        }
        if (_stick is { Visible: true })
        {
            _stick.SetFromCanvasPoint(point);
        }
    }

    private void End(UiSystem ui, Vector2 point)
    {
        var button = _button;
        _button = null;
        _slider = null;
        _stick?.ReleaseStick();
        _stick = null;
        // A button hidden meanwhile forgot its press and hears nothing more.
        if (button is { IsHeld: true } && button.Release() && ui.HitTest(point) == button)
        {
            button.SendClick();
        }
    }
}
