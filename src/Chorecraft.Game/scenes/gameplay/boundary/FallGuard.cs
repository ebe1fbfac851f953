using System.Globalization;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.scenes.gameplay.boundary;

/// <summary>
/// The last guard of the world's edge: a player that has left the playable ground (fallen below it,
/// or got past the fence) is put back, with whatever it carries, at the current level's start position.
/// </summary>
public sealed class FallGuard : Component
{
    public GameObject? Player;

    public gameplaycontroller? Controller;

    /// <summary>How many times the player was put back in this load of the scene.</summary>
    public int Returns { get; private set; }

    protected override void Update()
    {
        if (Player is null || Controller is null || WorldBounds.Holds(Player.Transform.Position))
        {
            return;
        }
        var level = Controller.selectedLevelNum;
        if (level < 0 || level >= Controller.LevelInfo.Count || Controller.LevelInfo[level].startPosition is not { } start)
        {
            return;
        }
        var lost = Player.Transform.Position;
        Player.Transform.Position = start.Transform.Position;
        Player.Transform.Rotation = start.Transform.Rotation;
        if (Player.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = default;
        }
        Returns++;
        World.Log.Write(string.Create(CultureInfo.InvariantCulture,
            $"The crafter left the world at {lost.X:0.0} {lost.Y:0.0} {lost.Z:0.0}: back at the start of level {level}"));
    }
}
