using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.worksites.props;

/// <summary>
/// Water the player must not walk into: falling in fails the level. All water volumes of a level
/// share one latch, so the level fails by water once; a restart or the next level starts it afresh.
/// The water splashes where the player fell in, so that the failure dialog two seconds later has a cause.
/// </summary>
public sealed class waterKiller : Component
{
    public gameplaycontroller? gpc;

    /// <summary>The splash thrown up at the point of entry (its particle effects play as it is shown).</summary>
    public GameObject? splash;

    /// <summary>1 once water failed the level being played.</summary>
    public int i => World.Shared<WaterLatch>().For(gpc);

    protected override void Start() => gpc = World.FindObjectOfType<gameplaycontroller>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player") || i != 0)
        {
            return;
        }
        World.Log.Write("Level Failed By Collide water");
        Splash(other.Transform.Position);
        var controller = SiteSteps.Controller(gpc);
        controller.LevelFailedFor(LevelFailReason.FellIntoWater);
        World.Shared<WaterLatch>().Close(controller);
        World.Log.Write("Failed Level ::1");
    }

    private void Splash(Vector3 at)
    {
        if (splash is null)
        {
            return;
        }
        var surface = splash.Transform.Position.Y;
        splash.Transform.Position = new Vector3(at.X, surface, at.Z);
        splash.SetActive(false);
        splash.SetActive(true);
    }
}

/// <summary>The water volumes' shared latch, tied to the level controller of the load it belongs to.</summary>
public sealed class WaterLatch
{
    private gameplaycontroller? _level;

    /// <summary>0 while water has not failed the level that <paramref name="level"/> runs, else 1.</summary>
    public int For(gameplaycontroller? level) => level is not null && ReferenceEquals(level, _level) ? 1 : 0;

    public void Close(gameplaycontroller level) => _level = level;
}
