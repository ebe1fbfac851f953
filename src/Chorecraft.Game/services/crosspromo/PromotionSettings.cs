namespace Chorecraft.Game.services.crosspromo;

/// <summary>
/// Where the maker's promotion server is, one record per world; the host sets it from the user's
/// settings file or the command line before the first scene. Empty: the feed makes no request.
/// </summary>
public sealed class PromotionSettings
{
    public string ServerAddress { get; set; } = "";
}
