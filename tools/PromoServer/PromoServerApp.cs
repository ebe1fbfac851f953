namespace Chorecraft.PromoServer;

/// <summary>
/// The promotion server: the links file (or, to a request that accepts JSON, the links document)
/// at /links.txt, the house-ad file at /housead.txt, icons at /icons/N.png and the house-ad
/// pictures at /housead/N.png.
/// </summary>
public static class PromoServerApp
{
    public const string DefaultAddress = "http://127.0.0.1:5080";

    /// <summary>The server, not yet started; <paramref name="extra"/> maps more routes (tests).</summary>
    public static WebApplication Build(string[] args, PromoContent content, Action<WebApplication>? extra = null, bool quiet = false)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        if (quiet)
        {
            builder.Logging.ClearProviders();
        }
        var app = builder.Build();
        Map(app, content);
        extra?.Invoke(app);
        return app;
    }

    private static void Map(WebApplication app, PromoContent content)
    {
        app.MapGet("/", () => Results.Text(
            "Chorecraft promotion server: /links.txt, /housead.txt, /icons/1.png … /icons/3.png, /housead/1.png, /housead/2.png\n",
            "text/plain; charset=utf-8"));
        app.MapGet("/links.txt", (HttpRequest request) => AcceptsJson(request)
            ? Results.Text(content.LinksDocument, "application/json")
            : Results.Text(content.LinksFile, "text/plain; charset=utf-8"));
        app.MapGet("/housead.txt", () => Results.Text(content.HouseAdFile, "text/plain; charset=utf-8"));
        app.MapGet("/icons/{n:int}.png", (int n) => Png(content.Icons, n));
        app.MapGet("/housead/{n:int}.png", (int n) => Png(content.HouseAdImages, n));
    }

    private static bool AcceptsJson(HttpRequest request) =>
        request.Headers.Accept.Any(a => a is not null && a.Contains("application/json", StringComparison.OrdinalIgnoreCase));

    private static IResult Png(IReadOnlyList<byte[]> images, int n) =>
        n >= 1 && n <= images.Count ? Results.Bytes(images[n - 1], "image/png") : Results.NotFound();
}
