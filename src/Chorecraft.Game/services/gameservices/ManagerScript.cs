using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.gameservices;

/// <summary>The points counter; a restart posts the count to the leaderboard before it goes back to 0.</summary>
public sealed class ManagerScript : Component
{
    public const string PointsLeaderboard = "points";

    public string leaderboardId = PointsLeaderboard;

    public int Counter
    {
        get => State.Counter;
        private set => State.Counter = value;
    }

    private PointsState State => World.Shared<PointsState>();

    /// <summary>The live counter of <paramref name="world"/>; a later one replaces an earlier one.</summary>
    public static ManagerScript? Instance(World world) => world.Shared<PointsState>().Manager;

    protected override void Start() => State.Manager = this;

    public void IncrementCounter()
    {
        Counter++;
        UIScript.Instance(World)?.UpdatePointsText();
    }

    public void RestartGame()
    {
        PlayGamesScript.AddScoreToLeaderboard(World, leaderboardId, Counter);
        Counter = 0;
        UIScript.Instance(World)?.UpdatePointsText();
    }
}
