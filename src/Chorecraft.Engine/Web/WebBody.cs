/*
 * Checks status, emptiness and size in that order, so a failure names the first rule broken, then
 * decodes the body as text or picture. HttpWebClient and ScriptedWebClient both end here, so
 * scripted answers obey the same limits.
 */
using System.Text;

namespace Chorecraft.Engine.Web;

/// <summary>Turns a server's answer into a response: only a success status with a non-empty body counts.</summary>
public static class WebBody
{
    public static WebResponse Read(string address, int status, ReadOnlySpan<byte> body, WebContent content, WebLimits limits)
    {
        if (status is < 200 or > 299)
        {
            return WebResponse.Failed(status, $"status {status}");
        }
        if (body.IsEmpty)
        {
            return WebResponse.Failed(status, "empty body");
        }
        if (body.Length > limits.MaxBytes(content))
        {
            return WebResponse.Failed(status, $"body over {limits.MaxBytes(content)} bytes");
        }
        if (content != WebContent.Image)
        {
            // JSON stays unparsed text; invalid UTF-8 becomes replacement characters and does not
            // throw.
            return new WebResponse(status, Encoding.UTF8.GetString(body), null, null);
        }
        var image = ImageDecoder.Decode(body, limits.MaxImageSide, address, out var reason);
        return image is null ? WebResponse.Failed(status, reason) : new WebResponse(status, "", image, null);
    }
}
