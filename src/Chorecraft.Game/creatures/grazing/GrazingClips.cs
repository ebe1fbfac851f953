namespace Chorecraft.Game.creatures.grazing;

/// <summary>The clip names a grazing animal's animation component must hold.</summary>
public static class GrazingClips
{
    public const string Walk = "walk";
    public const string Eat = "eat";
}
