namespace Chorecraft.Game.shell;

/// <summary>The coin total the menu shows and the level controller raises; one per program run (<c>world.Shared</c>).</summary>
public sealed class CoinTotal
{
    public int userCoins;
}
