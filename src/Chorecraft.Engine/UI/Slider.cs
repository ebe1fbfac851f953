using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.UI;

/// <summary>A horizontal slider between <see cref="Min"/> and <see cref="Max"/>; dragging sends value changes.</summary>
public sealed class Slider : Widget
{
    private readonly List<Action<float>> _changed = [];
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public Color FillColor { get; set; } = Color.FromHex(0x6CC04A);

    public Color BackColor { get; set; } = Color.FromHex(0x3A3026);

    /// <summary>Setting the value clamps it and tells the listeners when it changed.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(value, Min, Max);
            if (v == _value)
            {
                return;
            }
            _value = v;
            foreach (var handler in _changed)
            {
                handler(v);
            }
        }
    }

    /// <summary>Sets the value without telling the listeners (set-up).</summary>
    public void SetValueWithoutNotify(float value) => _value = Math.Clamp(value, Min, Max);

    public void OnValueChanged(Action<float> handler) => _changed.Add(handler);
}
