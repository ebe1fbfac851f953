namespace Chorecraft.Engine.Web;

/// <summary>A world without a network: never reachable, every request fails at once.</summary>
public sealed class OfflineWebClient : IWebClient
{
    public bool IsReachable => false;

    public WebRequest Get(string address, WebContent content)
    {
        var request = new WebRequest(address, content);
        request.Complete(WebResponse.Failed(0, "no network"));
        return request;
    }
}
