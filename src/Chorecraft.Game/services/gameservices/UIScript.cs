/*
 * Connects the points text and buttons to the counter in the world's shared PointsState. A press
 * goes to ManagerScript, which changes the count and then calls UpdatePointsText back through
 * Instance.
 */
using System.Globalization;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.services.gameservices;

/// <summary>The points text and the buttons of the points counter and the achievements screen.</summary>
public sealed class UIScript : Component
{
    public Text? pointsTxt;

    public static UIScript? Instance(World world) => world.Shared<PointsState>().Ui;

    /// <summary>
    /// Until this has run, Instance gives null and ManagerScript skips the text update.
    /// </summary>
    protected override void Start() => World.Shared<PointsState>().Ui = this;

    public void UpdatePointsText()
    {
        if (pointsTxt is not null)
        {
            pointsTxt.Value = World.Shared<PointsState>().Counter.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Needs a ManagerScript whose Start has already run in this world; Restart has the same
    /// precondition.
    /// </summary>
    public void GetPoint() => ManagerScript.Instance(World)!.IncrementCounter();

    public void Restart() => ManagerScript.Instance(World)!.RestartGame();

    public void ShowAchievements() => PlayGamesScript.ShowAchievementsUI(World);

    public void Increment()
    {
    }

    public void Unlock()
    {
    }

    public void ShowLeaderboards()
    {
    }
}
