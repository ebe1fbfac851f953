using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Rendering;

/// <summary>
/// A component the renderer draws or reads (renderers, cameras, lights, effects). It joins the
/// world's <see cref="RenderRegistry"/> while enabled on an active object, so that a frame walks
/// what is visible without searching the scene.
/// </summary>
public abstract class RenderComponent : Component
{
    /// <summary>Slot in the registry's list of this kind, or -1 while not listed.</summary>
    internal int RegistryIndex { get; set; } = -1;

    protected internal override void OnEnable() => RenderRegistry.Of(World).Add(this);

    protected internal override void OnDisable() => RenderRegistry.Of(World).Remove(this);

    protected internal override void OnCopied() => RegistryIndex = -1;
}
