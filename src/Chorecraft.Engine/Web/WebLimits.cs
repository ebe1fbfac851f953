namespace Chorecraft.Engine.Web;

/// <summary>What a server may make a request cost: body sizes, image sides, time and redirects.</summary>
public sealed record WebLimits
{
    public int MaxTextBytes { get; init; } = 1 << 20;

    public int MaxImageBytes { get; init; } = 4 << 20;

    /// <summary>Longest side of an image accepted, in pixels.</summary>
    public int MaxImageSide { get; init; } = 2048;

    /// <summary>For the whole request, from sending to the last byte of the body.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public int MaxRedirects { get; init; } = 5;

    public int MaxBytes(WebContent content) => content == WebContent.Image ? MaxImageBytes : MaxTextBytes;
}
