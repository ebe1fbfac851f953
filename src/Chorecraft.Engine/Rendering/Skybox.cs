using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Rendering;

/// <summary>
/// A camera's own sky: when enabled on a camera that clears to the sky box, its material's colour is
/// the sky overhead and its "_HorizonColor" the horizon, instead of the <see cref="RenderSettings"/> sky.
/// </summary>
public sealed class Skybox : Component
{
    public Material? Material { get; set; }
}
