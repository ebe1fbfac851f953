using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.UI;

/// <summary>A horizontal slider between <see cref="Min"/> and <see cref="Max"/>; dragging sends value changes.</summary>
public sealed class Slider : Widget
{
    private readonly List<Action<float>> _changed = [];
    private float _value;
    private Color? _fillColor;
    private Color? _backColor;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    /// <summary>Draws the round handle; a progress bar turns it off.</summary>
    public bool ShowHandle { get; set; } = true;

    /// <summary>The filled part of the track; the theme's until set.</summary>
    public Color FillColor { get => _fillColor ?? World.Ui.Theme.SliderFill; set => _fillColor = value; }

    /// <summary>The empty part of the track; the theme's until set.</summary>
    public Color BackColor { get => _backColor ?? World.Ui.Theme.SliderBack; set => _backColor = value; }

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
            for (var i = 0; i < _changed.Count; i++)
            {
                try
                {
                    _changed[i](v);
                }
                catch (Exception ex)
                {
                    World.Log.Fault(nameof(Slider), $"value change '{Name}'", ex);
                }
            }
        }
    }

    /// <summary>Where the value sits between <see cref="Min"/> and <see cref="Max"/>, 0–1.</summary>
    public float NormalizedValue => Max > Min ? (_value - Min) / (Max - Min) : 0f;

    /// <summary>Sets the value without telling the listeners (set-up).</summary>
    public void SetValueWithoutNotify(float value) => _value = Math.Clamp(value, Min, Max);

    public void OnValueChanged(Action<float> handler) => _changed.Add(handler);

    /// <summary>The value under a canvas point: the track spans the widget's width.</summary>
    internal void SetFromCanvasPoint(Vector2 canvasPoint)
    {
        var rect = CanvasRect;
        var t = rect.Width > 0f ? Math.Clamp((canvasPoint.X - rect.X) / rect.Width, 0f, 1f) : 0f;
        Value = Min + ((Max - Min) * t);
    }
}
