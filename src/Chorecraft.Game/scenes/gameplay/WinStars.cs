using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.shell.stars;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// Gives a timed win its stars by the time left when the win dialog shows, keeps the best per level
/// and shows them in the dialog; an untimed win shows none.
/// </summary>
public sealed class WinStars : Component
{
    private gameplaycontroller? _controller;
    private bool _given;

    public StarRow? Row { get; set; }

    protected override void Start() => _controller = World.FindObjectOfType<gameplaycontroller>();

    protected override void Update()
    {
        if (_given || _controller is not { Outcome: LevelOutcome.Won, WaitingFlag: true } c)
        {
            return;
        }
        _given = true;
        var level = c.selectedLevelNum;
        if (c.Mode != 0 || LevelTable.Of(level) is not { } row)
        {
            Row?.GameObject.SetActive(false);
            return;
        }
        var stars = row.Stars.For(c.levelTime);
        LevelStars.Record(World.Preferences, level, stars);
        Row?.Show(stars);
    }
}
