/*
 * Holds the string keys that address the villager's animator parameters, so each value must match
 * the animator's own name exactly.
 */
namespace Chorecraft.Game.creatures.companion;

/// <summary>The villager's animator parameters.</summary>
public static class NpcParameters
{
    public const string MovingSpeed = "movingSpeed";
    public const string ActionA = "ActionA";
    public const string ActionB = "ActionB";
    public const string ActionC = "ActionC";
    public const string ActionD = "ActionD";
    public const string Talk = "Talk";
}
