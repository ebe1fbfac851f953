namespace Chorecraft.Game.shell;

/// <summary>The keys of the saved preferences; all values are 32-bit integers.</summary>
public static class PrefKeys
{
    /// <summary>0 = sound on, anything else = off.</summary>
    public const string SoundStatus = "SoundStatus";

    /// <summary>1 = music off; written only.</summary>
    public const string MusicStatus = "MusicStatus";

    /// <summary>Highest playable level, 0-based.</summary>
    public const string UnlockLevel = "unlockLevel";

    public const string SelectedLevelNum = "SelectedLevelNum";

    /// <summary>0 = timed mode, anything else = untimed.</summary>
    public const string Mode = "Mode";

    public const string Coins = "Coins";

    public const string RateDone = "rateDone";
}
