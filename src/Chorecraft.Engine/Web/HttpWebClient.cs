/*
 * Runs each GET as a background task and delivers the outcome through the WebRequest that Get
 * hands back at once. Get checks the address, Fetch owns the deadline and turns whatever Send
 * throws into a failed response, and Send does the exchange, reading the body through ReadCapped
 * and leaving its interpretation to WebBody. The reachability flag is state the tasks share, so
 * with several requests in flight the last write wins.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Chorecraft.Engine.Web;

/// <summary>
/// The real web client: one shared <see cref="HttpClient"/>, http and https only, every request
/// bounded by <see cref="WebLimits"/> (whole-request timeout, body caps checked while reading,
/// a few redirects). Reachability follows the last answer: a server that answered, with any
/// status, makes it true; a connection or name-resolution failure makes it false.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private const int ReadChunk = 16 * 1024;

    private readonly HttpClient _http;
    private readonly WebLimits _limits;
    /// <summary>
    /// Volatile because request tasks write it on whichever thread they resume, while callers read
    /// it from theirs. Starts true, so nothing looks offline before a request has failed.
    /// </summary>
    private volatile bool _reachable = true;

    public HttpWebClient(WebLimits? limits = null)
    {
        _limits = limits ?? new WebLimits();
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = _limits.MaxRedirects,
            AutomaticDecompression = DecompressionMethods.None,
            ConnectTimeout = _limits.Timeout,
        };
        // The client's own timeout is off because, with ResponseHeadersRead, it would stop
        // counting once the headers are in; the token made in Fetch bounds the body too.
        _http = new HttpClient(handler) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    public bool IsReachable => _reachable;

    public WebRequest Get(string address, WebContent content)
    {
        var request = new WebRequest(address, content);
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            request.Complete(WebResponse.Failed(0, "not an http(s) address"));
            return request;
        }
        // Not awaited, so the caller's frame goes on; success and failure alike arrive through
        // request.Complete.
        _ = Fetch(request, uri);
        return request;
    }

    public void Dispose() => _http.Dispose();

    private async Task Fetch(WebRequest request, Uri uri)
    {
        WebResponse response;
        using var timeout = new CancellationTokenSource(_limits.Timeout);
        try
        {
            response = await Send(request, uri, timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            response = WebResponse.Failed(0, $"timed out after {_limits.Timeout.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException ex)
        {
            // Other request errors, such as a failed TLS handshake, leave the flag as it was.
            if (ex.HttpRequestError is HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError)
            {
                _reachable = false;
            }
            response = WebResponse.Failed((int?)ex.StatusCode ?? 0, ex.Message);
        }
        // Whatever else goes wrong (a closed client, a broken stream), the request must still end.
        catch (Exception ex)
        {
            response = WebResponse.Failed(0, ex.Message);
        }
        request.Complete(response);
    }

    private async Task<WebResponse> Send(WebRequest request, Uri uri, CancellationToken cancel)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, uri);
        message.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue(MediaType(request.Content)));
        // Returns once the headers are in, before the body is buffered, so the caps below can stop
        // a large download early.
        using var answer = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        // Set before the status check, so a 404 or 500 also counts as reachable.
        _reachable = true;
        var status = (int)answer.StatusCode;
        if (!answer.IsSuccessStatusCode)
        {
            return WebResponse.Failed(status, $"status {status}");
        }
        var cap = _limits.MaxBytes(request.Content);
        // Without a declared length this compares null with the cap, which is false, and
        // ReadCapped does the limiting.
        if (answer.Content.Headers.ContentLength > cap)
        {
            return WebResponse.Failed(status, $"body over {cap} bytes");
        }
        var body = await ReadCapped(answer.Content, cap, cancel).ConfigureAwait(false);
        return body is null
            ? WebResponse.Failed(status, $"body over {cap} bytes")
            : WebBody.Read(request.Address, status, body.AsSpan(), request.Content, _limits);
    }

    /// <summary>The body, or null as soon as it grows past <paramref name="cap"/>.</summary>
    internal static async Task<byte[]?> ReadCapped(HttpContent content, int cap, CancellationToken cancel)
    {
        var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            using var body = new MemoryStream();
            var chunk = new byte[ReadChunk];
            int read;
            while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
            {
                // Checked before writing, so the buffer never exceeds the cap: with a cap of
                // 20000, a full first read of 16384 is kept and a second makes 32768 and returns
                // null. A body of exactly the cap passes.
                if (body.Length + read > cap)
                {
                    return null;
                }
                body.Write(chunk, 0, read);
            }
            return body.ToArray();
        }
    }

    private static string MediaType(WebContent content) => content switch
    {
        WebContent.Json => "application/json",
        WebContent.Image => "image/*",
        _ => "text/plain",
    };
}
