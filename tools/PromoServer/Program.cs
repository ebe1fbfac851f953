/*
 * Builds the server, picks its address, starts it and waits for shutdown.
 */
using Chorecraft.PromoServer;

// Serves the cross-promotion files on 127.0.0.1:5080 unless --urls says otherwise.
var app = PromoServerApp.Build(args, PromoContent.Default());
if (app.Urls.Count == 0 && !args.Any(a => a.StartsWith("--urls", StringComparison.Ordinal)))
{
    app.Urls.Add(PromoServerApp.DefaultAddress);
}
await app.StartAsync().ConfigureAwait(false);
// Runs after the start, so the addresses are announced once the server is listening.
foreach (var address in app.Urls)
{
    Console.WriteLine($"promotion server on {address}/ (start the game with --promo-server {address}/)");
}
await app.WaitForShutdownAsync().ConfigureAwait(false);
