using Chorecraft.PromoServer;
using Microsoft.AspNetCore.Builder;

namespace Chorecraft.Game.Tests.Services;

/// <summary>The promotion server started in-process on a free loopback port, with the test's extra routes.</summary>
internal sealed class RunningPromoServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private RunningPromoServer(WebApplication app, string address)
    {
        _app = app;
        Address = address;
    }

    /// <summary>The base address, ending in "/".</summary>
    public string Address { get; }

    public static async Task<RunningPromoServer> Start(PromoContent content, Action<WebApplication>? extra = null)
    {
        var app = PromoServerApp.Build([], content, extra, quiet: true);
        app.Urls.Add("http://127.0.0.1:0");
        await app.StartAsync();
        return new RunningPromoServer(app, app.Urls.First() + "/");
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
