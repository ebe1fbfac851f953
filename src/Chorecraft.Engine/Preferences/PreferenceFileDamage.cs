namespace Chorecraft.Engine.Preferences;

/// <summary>What was wrong with a preference file: how many lines were dropped, and the first problem found.</summary>
internal sealed record PreferenceFileDamage(int DroppedLines, string Problem)
{
    public string Summary => $"{Problem}; {DroppedLines} line{(DroppedLines == 1 ? "" : "s")} dropped";
}
