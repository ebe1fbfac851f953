namespace Chorecraft.Game.shell.stars;

/// <summary>The seconds left on the countdown that a timed win needs for two and for three stars; any win earns one.</summary>
public sealed record StarTimes(int TwoStars, int ThreeStars)
{
    public const int Most = 3;

    public int For(float timeLeft) => timeLeft >= ThreeStars ? 3 : timeLeft >= TwoStars ? 2 : 1;
}
