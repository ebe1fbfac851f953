using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.Web;

/// <summary>
/// One GET request. It completes on another thread; the frame reads <see cref="IsDone"/> and, once
/// it is true, the immutable <see cref="Response"/>.
/// </summary>
public sealed class WebRequest
{
    private WebResponse? _response;

    public WebRequest(string address, WebContent content)
    {
        Address = address;
        Content = content;
    }

    public string Address { get; }

    public WebContent Content { get; }

    public bool IsDone => Volatile.Read(ref _response) is not null;

    public WebResponse Response => Volatile.Read(ref _response) ?? throw new InvalidOperationException($"the request for {Address} has not completed");

    internal void Complete(WebResponse response) => Volatile.Write(ref _response, response);
}

/// <summary>How a request ended: the body as text or texture, or why it failed.</summary>
public sealed record WebResponse(int Status, string Text, Texture? Texture, string? Failure)
{
    public bool Succeeded => Failure is null;

    public static WebResponse Failed(int status, string reason) => new(status, "", null, reason);
}
