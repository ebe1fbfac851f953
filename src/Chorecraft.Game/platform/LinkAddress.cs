namespace Chorecraft.Game.platform;

/// <summary>The kinds of address the game hands out: web pages and store pages.</summary>
public static class LinkAddress
{
    /// <summary>What a store address starts with; the package identifier follows.</summary>
    public const string StorePrefix = "market://details?id=";

    public static bool IsWeb(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) &&
        !string.IsNullOrEmpty(uri.Host);

    public static bool IsStore(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == "market";

    /// <summary>The package identifier of a "market://details?id=…" address, or null.</summary>
    public static string? StorePackage(string address)
    {
        if (!address.StartsWith(StorePrefix, StringComparison.Ordinal))
        {
            return null;
        }
        var id = address[StorePrefix.Length..];
        var end = id.IndexOf('&', StringComparison.Ordinal);
        return end >= 0 ? id[..end] : id;
    }
}
