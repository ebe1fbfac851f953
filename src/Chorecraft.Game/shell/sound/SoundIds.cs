namespace Chorecraft.Game.shell.sound;

/// <summary>The effect numbers that <see cref="SoundManager.PlaySound"/> takes.</summary>
public static class SoundIds
{
    public const int ButtonClick = 0;
    public const int LevelSuccess = 1;
    public const int LevelFail = 2;

    /// <summary>Not an effect: silences the channel at once.</summary>
    public const int Silence = 3;

    /// <summary>Played at half volume.</summary>
    public const int GrassCutting = 4;

    public const int WoodHit = 5;
    public const int Dig = 6;
    public const int WoodFall = 7;
    public const int RockHit = 8;
    public const int RockFall = 9;
}
