using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Navigation;

/// <summary>
/// Marks the static colliders of its object and of its descendants as walkable ground for navigation.
/// Terrain colliders are walkable without it; every other static collider is an obstacle.
/// </summary>
public sealed class NavigationGround : Component
{
}
