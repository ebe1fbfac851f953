using Chorecraft.Engine.Core;

namespace Chorecraft.Game.shell.level;

/// <summary>One level's record: its countdown, where the player starts, what to do and how many work units win it.</summary>
public sealed class LevelInfoClass
{
    /// <summary>Seconds of the timed mode's countdown.</summary>
    public int LevelTime;

    /// <summary>The player takes this object's position and rotation at level start.</summary>
    public GameObject? startPosition;

    /// <summary>Shown in the objective dialog at level start.</summary>
    public string Objective = "";

    /// <summary>Work units that finish the level; 0 wins at once.</summary>
    public int LevelWin;
}
