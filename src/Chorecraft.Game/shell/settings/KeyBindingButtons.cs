using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.shell.settings;

/// <summary>
/// The keys dialog: one button per movable key showing the key stored for it. Clicking one waits for
/// the next letter, digit or Space and stores it; Escape or any other key leaves the old one.
/// </summary>
public sealed class KeyBindingButtons : Component
{
    public const string Waiting = "Press a key…";

    private readonly List<(KeyBinding Binding, Button Button)> _rows = [];
    private int _listening = -1;

    public void Add(KeyBinding binding, Button button) => _rows.Add((binding, button));

    protected override void OnEnable()
    {
        _listening = -1;
        Refresh();
    }

    protected override void Update()
    {
        if (_listening < 0)
        {
            return;
        }
        var pressed = World.Input.PhysicalKeyDown;
        if (pressed == Key.None)
        {
            return;
        }
        _rows[_listening].Binding.Write(World.Preferences, pressed);
        _listening = -1;
        Refresh();
    }

    /// <summary>The next key pressed goes to row <paramref name="row"/>.</summary>
    public void Listen(int row)
    {
        Refresh();
        _listening = row;
        _rows[row].Button.Label = Waiting;
    }

    private void Refresh()
    {
        foreach (var (binding, button) in _rows)
        {
            button.Label = KeyNames.Of(binding.Read(World.Preferences));
        }
    }
}
