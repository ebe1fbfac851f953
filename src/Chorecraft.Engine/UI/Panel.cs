using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.UI;

/// <summary>A filled, rounded rectangle that groups other widgets; a full-screen one dims what is behind.</summary>
public sealed class Panel : Widget
{
    public Color Color { get; set; } = Color.FromHex(0x2B2118, 0.85f);

    /// <summary>Corner radius in canvas units.</summary>
    public float CornerRadius { get; set; } = 16f;

    /// <summary>Swallows pointer presses, so that buttons behind a dialog cannot be hit.</summary>
    public bool BlocksPointer { get; set; } = true;
}
