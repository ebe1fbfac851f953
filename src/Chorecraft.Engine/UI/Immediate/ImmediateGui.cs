using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.UI.Immediate;

/// <summary>
/// A component that describes a panel anew every frame through <see cref="OnGui"/>, instead of
/// keeping widgets: labels, scroll bars and toggles whose values come back at once.
/// </summary>
public abstract class ImmediateGui : Component
{
    /// <summary>
    /// Every frame while enabled and started, in the interface pass before the updates, in component
    /// creation order. Rectangles are in canvas units; controls answer to the pointer of this frame.
    /// Must not keep <paramref name="gui"/> beyond the call.
    /// </summary>
    protected internal abstract void OnGui(Gui gui);
}
