namespace Chorecraft.Game.platform;

/// <summary>The web and store addresses the game opens; a host may replace them before the first scene.</summary>
public sealed class LinkSettings
{
    /// <summary>The application's own package identifier, as the store knows it.</summary>
    public string PackageId { get; set; } = "com.chorecraft.game";

    public string FeedbackAddress { get; set; } = "https://chorecraft.example.org/feedback";

    public string PrivacyAddress { get; set; } = "https://chorecraft.example.org/privacy";

    /// <summary>The maker's page listing their other games.</summary>
    public string DeveloperPage { get; set; } = "https://chorecraft.example.org/games";

    /// <summary>Web pages that stand for a store entry on desktop, by package identifier.</summary>
    public Dictionary<string, string> StorePages { get; } = new(StringComparer.Ordinal);

    public string OwnStoreAddress => LinkAddress.StorePrefix + PackageId;
}
