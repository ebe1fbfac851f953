using Chorecraft.Engine.Web;

namespace Chorecraft.Game.Tests.Services;

/// <summary>Passes requests to a real client and keeps them, so that a test can wait until all have ended.</summary>
internal sealed class TrackingWebClient(IWebClient inner) : IWebClient
{
    public List<WebRequest> Requests { get; } = [];

    public bool IsReachable => inner.IsReachable;

    public bool AllDone => Requests.TrueForAll(r => r.IsDone);

    public WebRequest Get(string address, WebContent content)
    {
        var request = inner.Get(address, content);
        Requests.Add(request);
        return request;
    }
}
