namespace Chorecraft.Game.creatures;

/// <summary>The hostile animal's animator parameters, as <see cref="Enemy"/> and <see cref="HitDetector"/> set them.</summary>
public static class EnemyParameters
{
    /// <summary>Integer: 0 stand, 1 walk, 2 run.</summary>
    public const string Speed = "Speed";
    public const string Aggressive = "Aggressive";

    /// <summary>Integer: the attack animation, 1 or 2.</summary>
    public const string AttackId = "AttackId";
    public const string Resting = "Resting";
    public const string Feed = "Feed";
    public const string Hited = "Hited";
}
