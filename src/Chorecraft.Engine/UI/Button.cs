using Chorecraft.Engine.Input;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.UI;

/// <summary>
/// A pressable button. Press and release events go out as the pointer goes down and up on it; a
/// click when it goes up on the same button. A non-interactable button shows greyed and sends nothing.
/// On desktop, keys reach flagged buttons (<see cref="IsAction"/>, <see cref="IsDialogDefault"/>,
/// <see cref="HoldKey"/>, <see cref="ClickKey"/>) whose centre the pointer could reach, i.e. no blocking panel covers it.
/// </summary>
public sealed class Button : Widget
{
    private readonly List<Action> _pressed = [];
    private readonly List<Action> _released = [];
    private readonly List<Action> _clicked = [];
    private Color? _color;
    private Color? _labelColor;

    public string Label { get; set; } = "";

    /// <summary>
    /// Key shown on the button on desktop ("W", "1", "Enter"); empty for none. The interface keeps
    /// it up to date for flagged buttons; the game sets it only on buttons without a flag.
    /// </summary>
    public string KeyHint { get; set; } = "";

    /// <summary>An action button: keys 1–9 click the shown, interactable ones in reading order.</summary>
    public bool IsAction { get; set; }

    /// <summary>A dialog's main button: Enter clicks the topmost such button that shows.</summary>
    public bool IsDialogDefault { get; set; }

    /// <summary>Holding this key holds the button: key down presses it, key up releases it (walk buttons).</summary>
    public Key? HoldKey { get; set; }

    /// <summary>This key clicks the button (a dialog's own answer, e.g. Y for "Yes"); shown as its key hint.</summary>
    public Key? ClickKey { get; set; }

    /// <summary>A second key that holds the button, e.g. the arrow key beside <see cref="HoldKey"/>.</summary>
    public Key? AltHoldKey { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The fill; the theme's until set.</summary>
    public Color Color { get => _color ?? World.Ui.Theme.ButtonFill; set => _color = value; }

    /// <summary>The label's colour; the theme's until set.</summary>
    public Color LabelColor { get => _labelColor ?? World.Ui.Theme.ButtonLabel; set => _labelColor = value; }

    /// <summary>Name of an image to show on the button instead of (or with) the label.</summary>
    public string? Icon { get; set; }

    /// <summary>True between a press and its release.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The current press came from a hold key, so that key's release ends it.</summary>
    internal bool HeldByKey { get; set; }

    public void OnPress(Action handler) => _pressed.Add(handler);

    public void OnRelease(Action handler) => _released.Add(handler);

    public void OnClick(Action handler) => _clicked.Add(handler);

    public void RemoveAllListeners()
    {
        _pressed.Clear();
        _released.Clear();
        _clicked.Clear();
    }

    /// <summary>Sends the press event; false (and nothing sent) when hidden or not interactable.</summary>
    public bool Press()
    {
        if (!Visible || !Interactable)
        {
            return false;
        }
        IsHeld = true;
        Send(_pressed, "press");
        return true;
    }

    /// <summary>Sends the release event of a press (also when it became non-interactable meanwhile).</summary>
    public bool Release()
    {
        if (!IsHeld && (!Visible || !Interactable))
        {
            return false;
        }
        IsHeld = false;
        HeldByKey = false;
        Send(_released, "release");
        return true;
    }

    /// <summary>Press, release and click, as a tap does.</summary>
    public bool Click()
    {
        if (!Press())
        {
            return false;
        }
        Release();
        SendClick();
        return true;
    }

    /// <summary>The click that follows a release over the same button.</summary>
    internal void SendClick()
    {
        if (Visible && Interactable)
        {
            Send(_clicked, "click");
        }
    }

    protected internal override void OnDisable() => ForgetPress();

    protected internal override void OnCopied() => ForgetPress();

    private void ForgetPress()
    {
        IsHeld = false;
        HeldByKey = false;
    }

    private void Send(List<Action> handlers, string what)
    {
        for (var i = 0; i < handlers.Count; i++)
        {
            try
            {
                handlers[i]();
            }
            catch (Exception ex)
            {
                World.Log.Fault(nameof(Button), $"{what} '{Name}'", ex);
            }
        }
    }
}
