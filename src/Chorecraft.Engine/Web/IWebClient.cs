namespace Chorecraft.Engine.Web;

/// <summary>What a GET request is for: it decides the accepted media type, the size cap and how the body is read.</summary>
public enum WebContent
{
    Text,
    Json,
    Image,
}

/// <summary>
/// GET requests that run outside the frame and are polled once per frame (<see cref="WebRequest.IsDone"/>),
/// and the platform's reachability flag. Every request ends, within the client's limits, as a
/// success or as a failure with a reason; none throws.
/// </summary>
public interface IWebClient
{
    /// <summary>False when the last request could not reach any server.</summary>
    bool IsReachable { get; }

    WebRequest Get(string address, WebContent content);
}
