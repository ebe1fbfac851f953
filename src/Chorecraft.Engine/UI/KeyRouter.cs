using Chorecraft.Engine.Input;

namespace Chorecraft.Engine.UI;

/// <summary>
/// Desktop keys against the flagged buttons that the pointer could reach: 1–9 click the action
/// buttons in reading order (A, X and Y on a gamepad), Enter clicks the topmost dialog default, a button's own click key clicks
/// it, hold keys press on key down and release on key up. Keeps those buttons' key hints in step with what the keys would do.
/// </summary>
internal sealed class KeyRouter
{
    // Room for more buttons than a screen shows: a row of actions first shown in play grows nothing.
    private readonly List<Button> _actions = new(32);
    private readonly List<Button> _holders = new(32);
    private readonly List<Button> _clickers = new(32);
    private Button? _dialogDefault;

    public void Process(UiSystem ui, InputSystem input)
    {
        Collect(ui);
        for (var n = 1; n <= 9 && n <= _actions.Count; n++)
        {
            if (input.GetKeyDown(KeyNames.DigitKey(n)))
            {
                _actions[n - 1].Click();
            }
        }
        if (_dialogDefault is not null && input.GetKeyDown(Key.Enter))
        {
            _dialogDefault.Click();
        }
        foreach (var button in _clickers)
        {
            if (input.GetKeyDown(button.ClickKey!.Value))
            {
                button.Click();
            }
        }
        foreach (var button in _holders)
        {
            HoldOrLetGo(ui, input, button);
        }
        Forget();
    }

    public void RefreshHints(UiSystem ui)
    {
        Collect(ui);
        Forget();
    }

    /// <summary>Holds no buttons between frames, so that destroyed ones can go.</summary>
    private void Forget()
    {
        _actions.Clear();
        _holders.Clear();
        _clickers.Clear();
        _dialogDefault = null;
    }

    private void Collect(UiSystem ui)
    {
        var widgets = ui.OrderedWidgets;
        foreach (var widget in widgets)
        {
            if (widget is not Button button)
            {
                continue;
            }
            if (button.IsAction && button.Interactable && ui.CanReach(button, widgets))
            {
                _actions.Add(button);
            }
            if (button.IsDialogDefault && button.Interactable && ui.CanReach(button, widgets))
            {
                _dialogDefault = button; // later in draw order is on top
            }
            if (button.ClickKey is not null && button.Interactable && ui.CanReach(button, widgets))
            {
                _clickers.Add(button);
            }
            if (button.HoldKey is not null || button.AltHoldKey is not null)
            {
                _holders.Add(button);
            }
        }
        ReadingOrder.Sort(_actions);
        foreach (var widget in widgets)
        {
            if (widget is Button button)
            {
                SetHint(ui, button, widgets);
            }
        }
    }

    private void SetHint(UiSystem ui, Button button, List<Widget> widgets)
    {
        if (button.IsAction)
        {
            var n = _actions.IndexOf(button) + 1;
            button.KeyHint = n is >= 1 and <= 9 ? Hint(ui, KeyNames.DigitKey(n)) : "";
        }
        else if (button.ClickKey is { } clickKey)
        {
            button.KeyHint = _clickers.Contains(button) ? Hint(ui, clickKey) : "";
        }
        else if (button.IsDialogDefault)
        {
            button.KeyHint = button == _dialogDefault ? Hint(ui, Key.Enter) : "";
        }
        else if ((button.HoldKey ?? button.AltHoldKey) is { } key)
        {
            // On a gamepad the stick holds the arrows, the walk buttons' second keys.
            var shown = ui.Input.UsingGamepad && button.AltHoldKey is { } arrow ? KeyNames.Of(arrow) : KeyNames.Of(ui.Input.BoundTo(key));
            button.KeyHint = button.Interactable && ui.CanReach(button, widgets) ? shown : "";
        }
    }

    /// <summary>What the player presses for the key: the pad's button while the pad is in use, else the key or the one put in its place.</summary>
    private static string Hint(UiSystem ui, Key key) =>
        ui.Input.UsingGamepad ? PadKeys.Hint(key) ?? "" : KeyNames.Of(ui.Input.BoundTo(key));

    private static void HoldOrLetGo(UiSystem ui, InputSystem input, Button button)
    {
        if (button.HeldByKey)
        {
            if (!IsHeld(input, button.HoldKey) && !IsHeld(input, button.AltHoldKey))
            {
                button.Release();
            }
            return;
        }
        if ((WentDown(input, button.HoldKey) || WentDown(input, button.AltHoldKey)) &&
            ui.CanReach(button, ui.OrderedWidgets) && button.Press())
        {
            button.HeldByKey = true;
        }
    }

    private static bool IsHeld(InputSystem input, Key? key) => key is { } k && input.GetKey(k);

    private static bool WentDown(InputSystem input, Key? key) => key is { } k && input.GetKeyDown(k);
}
