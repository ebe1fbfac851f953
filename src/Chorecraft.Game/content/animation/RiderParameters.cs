namespace Chorecraft.Game.content.animation;

/// <summary>The rider's, the horse's and the dog's animator parameters, as their components set them.</summary>
public static class RiderParameters
{
    public const string MouseX = "mouseX";
    public const string Speed = "Speed";
    public const string Strafe = "Strafe";
    public const string Run = "Run";
    public const string JumpOverObstcle = "JumpOverObstcle";
    public const string OnHorse = "OnHorse";
    public const string Holding = "holding";
    public const string SwingCount = "SwingCount";
    public const string Swimming = "swimming";

    /// <summary>The horse's run flag.</summary>
    public const string Running = "Running";
}
