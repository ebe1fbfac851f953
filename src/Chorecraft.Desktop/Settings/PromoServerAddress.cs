namespace Chorecraft.Desktop.Settings;

/// <summary>A promotion server address must be an absolute http or https address with a host.</summary>
internal static class PromoServerAddress
{
    public static bool IsValid(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && !string.IsNullOrEmpty(uri.Host);
}
