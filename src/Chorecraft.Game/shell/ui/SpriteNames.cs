using Chorecraft.Engine.UI;

namespace Chorecraft.Game.shell.ui;

/// <summary>The game's icons, which the desktop draws itself, for <see cref="Image.Sprite"/> and <see cref="Button.Icon"/>.</summary>
public static class SpriteNames
{
    public const string Lock = "lock";
    public const string Tick = "tick";
    public const string Coin = "coin";
    public const string Star = "star";
    public const string SoundOn = "sound-on";
    public const string SoundOff = "sound-off";
    public const string Music = "music";
    public const string Play = "play";
    public const string Pause = "pause";
    public const string Home = "home";
    public const string Restart = "restart";
    public const string Next = "next";
    public const string Close = "close";
    public const string Settings = "settings";
    public const string Clock = "clock";
    public const string ArrowUp = "arrow-up";
    public const string ArrowDown = "arrow-down";
    public const string ArrowLeft = "arrow-left";
    public const string ArrowRight = "arrow-right";
    public const string PlayerMarker = "player-marker";
    public const string TargetMarker = "target-marker";

    /// <summary>A rounded rectangle, for frames and bars that want soft corners.</summary>
    public const string Rounded = "rounded";
}
