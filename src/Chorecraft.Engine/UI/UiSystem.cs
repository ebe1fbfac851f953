using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.UI;

/// <summary>The on-screen interface of one world: pointer and keys to widgets, once per frame before updates.</summary>
public sealed class UiSystem
{
    private readonly World _world;

    internal UiSystem(World world) => _world = world;

    internal void ProcessInput() => _ = _world;
}
