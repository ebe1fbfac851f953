/*
 * Pins down which responses count as a success, which addresses are fetched, and how requests end
 * when there is no server or no network. The response rules are tested on WebBody.Read directly,
 * with no connection, while the refused connection uses a loopback port. CappedReadTests hands
 * HttpWebClient.ReadCapped a stream without an end and measures how much was taken from it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Chorecraft.Engine.Web;

namespace Chorecraft.Engine.Tests.Web;

public sealed class WebClientTests
{
    /// <summary>
    /// With a cap of 3 bytes, "abc" just fits and "four" is one too many. The 404 body is also over
    /// the cap but reports its status, so the status is judged first. "not a picture" has 13 bytes
    /// and still fails as a bad image, so the text cap does not apply to images.
    /// </summary>
    [Theory]
    [InlineData(200, "abc", WebContent.Text, null)]
    [InlineData(404, "<html>not here</html>", WebContent.Text, "status 404")]
    [InlineData(500, "abc", WebContent.Json, "status 500")]
    [InlineData(200, "", WebContent.Text, "empty body")]
    [InlineData(200, "four", WebContent.Text, "body over 3 bytes")]
    [InlineData(200, "not a picture", WebContent.Image, "not an image")]
    public void Only_a_success_status_with_a_body_within_the_cap_succeeds(int status, string body, WebContent content, string? failure)
    {
        var response = WebBody.Read("http://a.test/", status, Encoding.UTF8.GetBytes(body), content, new WebLimits { MaxTextBytes = 3 });

        Assert.Equal(failure, response.Failure);
        // A failed response gives an empty text, even when the server sent a body, as in the 404
        // case.
        Assert.Equal(failure is null ? body : "", response.Text);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("")]
    [InlineData("not an address")]
    public void Only_http_addresses_are_fetched(string address)
    {
        using var web = new HttpWebClient();

        var request = web.Get(address, WebContent.Text);

        // Nothing waits before this check, so a refused address must yield a finished request
        // straight from Get.
        Assert.True(request.IsDone);
        Assert.Equal("not an http(s) address", request.Response.Failure);
    }

    [Fact]
    public void A_server_that_refuses_the_connection_makes_the_network_unreachable()
    {
        // Port 0 makes the system pick a free port. Stopping the listener leaves that port with
        // nobody listening, so a connection to it is refused.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        using var web = new HttpWebClient();

        var request = web.Get($"http://127.0.0.1:{port}/links.txt", WebContent.Text);
        // The request finishes in the background, so this polls it. The 20,000 rounds of at least
        // about 1 ms bound the wait, and a request that never ends fails the assertion below
        // instead of hanging the run.
        for (var i = 0; i < 20_000 && !request.IsDone; i++)
        {
            Thread.Sleep(1);
        }

        Assert.True(request.IsDone);
        Assert.False(request.Response.Succeeded);
        Assert.False(web.IsReachable);
    }

    [Fact]
    public void An_offline_world_fails_every_request_at_once()
    {
        // There is no polling here: the offline client must return a request that is already done,
        // with no texture and no success.
        var request = new OfflineWebClient().Get("http://a.test/", WebContent.Image);

        Assert.True(request.IsDone);
        Assert.Null(request.Response.Texture);
        Assert.False(request.Response.Succeeded);
    }
}

public sealed class CappedReadTests
{
    /// <summary>A body that never ends, counting what was taken from it.</summary>
    private sealed class EndlessStream : Stream
    {
        public long Taken { get; private set; }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        /// <summary>
        /// With no seeking and no length, StreamContent cannot announce a content length, so the
        /// reader can find the size only by reading.
        /// </summary>
        public override long Length => throw new NotSupportedException();
        public override long Position { get => Taken; set => throw new NotSupportedException(); }

        /// <summary>
        /// Fills the whole request and never returns 0, which would mean the end of the stream. The
        /// reader can therefore stop only by its own cap. The base class routes asynchronous reads
        /// to this method too, so Taken counts those as well.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count)
        {
            Array.Fill(buffer, (byte)'A', offset, count);
            Taken += count;
            return count;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    [Theory]
    [InlineData(1 << 20)]
    [InlineData(4 << 20)]
    public async Task A_body_that_never_ends_is_read_only_to_its_cap(int cap)
    {
        var body = new EndlessStream();
        using var content = new StreamContent(body);

        var read = await HttpWebClient.ReadCapped(content, cap, CancellationToken.None);

        Assert.Null(read);
        // The reader must reach the cap to know the body is too long, and may overshoot by at most
        // 64 KiB. For the 1 MiB case that allows 1,048,576 to 1,114,112 bytes.
        Assert.InRange(body.Taken, cap, cap + (64 << 10));
    }
}
