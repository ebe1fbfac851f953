/*
 * Adds routes to the test promotion server that answer wrongly in a way chosen by the kind in the
 * URL. Base builds the address that a test hands to the feed, Map registers the route, and Answer
 * picks the response. Some kinds spoil every file, while others send good text files so that the
 * client gets as far as the pictures, and spoil only those.
 */
using System.Buffers.Binary;
using Chorecraft.PromoServer;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Chorecraft.Game.Tests.Services;

/// <summary>
/// Routes /bad/KIND/FILE that answer every promotion file (or only the pictures) the wrong way.
/// </summary>
internal static class BadServer
{
    private static readonly PromoContent Good = PromoContent.Default();

    public static string Base(string serverAddress, string kind) => $"{serverAddress}bad/{kind}/";

    /// <summary>
    /// The double star lets file match the rest of the path, slashes included.
    /// </summary>
    public static void Map(WebApplication app) =>
        app.MapGet("/bad/{kind}/{**file}", (string kind, string file, HttpContext http) => Answer(kind, file, http));

    private static async Task Answer(string kind, string file, HttpContext http)
    {
        var response = http.Response;
        // Signalled when the client drops the connection; the "endless" and "slow" answers have no
        // other way to end.
        var cancel = http.RequestAborted;
        var picture = file.EndsWith(".png", StringComparison.Ordinal);
        try
        {
            switch (kind)
            {
                case "404":
                    response.StatusCode = 404;
                    await response.WriteAsync("<html>not here</html>", cancel);
                    break;
                case "500":
                    response.StatusCode = 500;
                    await response.WriteAsync("<html>server error</html>", cancel);
                    break;
                // Writing nothing leaves the default status 200 with no body, so the client cannot
                // tell the failure from the status.
                case "empty":
                    break;
                case "huge":
                    // The length of 10 MiB is announced up front, whereas "endless" announces
                    // none, so there a client has to count the bytes it receives.
                    response.ContentLength = 10L << 20;
                    await Write(response, 10L << 20, cancel);
                    break;
                case "endless":
                    while (!cancel.IsCancellationRequested)
                    {
                        await Write(response, 64 << 10, cancel);
                    }
                    break;
                case "slow":
                    await Task.Delay(Timeout.Infinite, cancel);
                    break;
                case "redirect":
                    // Points back at the same address, so a client that followed it would get the
                    // same 302 again.
                    response.Redirect(http.Request.Path);
                    break;
                case "notjson":
                    if (picture)
                    {
                        response.StatusCode = 404;
                    }
                    else
                    {
                        await response.WriteAsync("[1, 2, 3]", cancel);
                    }
                    break;
                case "schemes":
                    await (picture
                        ? response.Body.WriteAsync(Good.Icons[0], cancel).AsTask()
                        : response.WriteAsync(file == "links.txt"
                            ? "file:///etc/passwd\njavascript:alert(1)\n"
                            : "com.other.game\njavascript:alert(1)\nfile:///etc/passwd\n", cancel));
                    break;
                // Takes the kinds that BadPicture knows; a kind named nowhere gets random bytes as
                // its picture.
                default:
                    await response.Body.WriteAsync(picture ? BadPicture(kind) : GoodText(file), cancel);
                    break;
            }
        }
        catch (Exception ex) when (ex is OperationCanceledException or IOException)
        {
            // The client gave up, as it should.
        }
    }

    private static byte[] GoodText(string file) =>
        System.Text.Encoding.UTF8.GetBytes(file == "links.txt" ? Good.LinksFile : Good.HouseAdFile);

    /// <summary>
    /// Truncation keeps the first 60 %, so 1000 bytes become 600; multiplying first matters, as 6 /
    /// 10 alone is 0 in integers. The "wide" picture is one pixel over the 2048 limit that the
    /// tests expect.
    /// </summary>
    private static byte[] BadPicture(string kind) => kind switch
    {
        "truncated" => Good.Icons[0][..(Good.Icons[0].Length * 6 / 10)],
        "giant" => GiantHeader(),
        "wide" => PngEncoder.Encode(new Picture(2049, 2, new byte[2049 * 2 * 4])),
        _ => RandomBytes(),
    };

    private static byte[] RandomBytes()
    {
        // The fixed seed gives the same bytes on each call.
        var bytes = new byte[4096];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    /// <summary>A valid PNG start that claims 30000 × 30000 pixels, then a few bytes of nothing.</summary>
    private static byte[] GiantHeader()
    {
        using var file = new MemoryStream();
        file.Write(Good.Icons[0].AsSpan(0, 8));
        PngEncoder.WriteChunk(file, "IHDR", PngEncoder.Header(30000, 30000));
        PngEncoder.WriteChunk(file, "IDAT", new byte[64]);
        PngEncoder.WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static async Task Write(HttpResponse response, long count, CancellationToken cancel)
    {
        var chunk = new byte[64 << 10];
        BinaryPrimitives.WriteInt32BigEndian(chunk, 0x41414141);
        // Sends whole chunks of 65536 bytes, so a count in between is rounded up. The 10 MiB of
        // "huge" are exactly 160 chunks, which keeps the body equal to its announced length.
        for (long sent = 0; sent < count; sent += chunk.Length)
        {
            await response.Body.WriteAsync(chunk, cancel);
        }
    }
}
