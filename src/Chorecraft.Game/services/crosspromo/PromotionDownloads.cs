using Chorecraft.Engine.Core;
using Chorecraft.Engine.Routines;
using Chorecraft.Engine.Web;

namespace Chorecraft.Game.services.crosspromo;

/// <summary>
/// Starts the feed's requests. An empty address cannot be fetched: it makes no request, and the
/// world's log says so once for the whole run.
/// </summary>
public static class PromotionDownloads
{
    public const string NoServerLine = "Cross-promotion off: no server address configured";

    /// <summary>True when some address is set; otherwise false, and the note if it is the first time.</summary>
    public static bool HasAddress(World world, params ReadOnlySpan<string> addresses)
    {
        foreach (var address in addresses)
        {
            if (!string.IsNullOrEmpty(address))
            {
                return true;
            }
        }
        var notes = world.Shared<PromotionNotes>();
        if (!notes.NoServerLogged)
        {
            notes.NoServerLogged = true;
            world.Log.Write(NoServerLine);
        }
        return false;
    }

    /// <summary>The request, or null for an empty address.</summary>
    public static WebRequest? Start(World world, string address, WebContent content) =>
        HasAddress(world, address) ? world.Web.Get(address, content) : null;

    /// <summary>
    /// Steps of a routine that reads one feed file: nothing without an address; offline, one frame's
    /// pause (with <paramref name="offlineLine"/> logged when given) before trying anyway. The body
    /// goes to <paramref name="read"/> once the file has come.
    /// </summary>
    public static IEnumerator<Wait> ReadFile(World world, string address, WebContent content, Action<string> read, string? offlineLine = null)
    {
        if (!HasAddress(world, address))
        {
            yield break;
        }
        if (!world.Web.IsReachable)
        {
            if (offlineLine is not null)
            {
                world.Log.Write(offlineLine);
            }
            yield return Wait.NextFrame;
        }
        if (Start(world, address, content) is not { } request)
        {
            yield break;
        }
        world.Log.Write("Download File Data process");
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
        }
        if (!request.Response.Succeeded)
        {
            world.Log.Write("Download failed");
            yield break;
        }
        world.Log.Write("File Read Successfully from server");
        read(request.Response.Text);
    }

    /// <summary>Steps of a routine that fetches one image; <paramref name="done"/> hears the answer, good or bad, unless no request could start.</summary>
    public static IEnumerable<Wait> FetchImage(World world, string address, Action<WebResponse> done)
    {
        if (Start(world, address, WebContent.Image) is not { } request)
        {
            yield break;
        }
        world.Log.Write("Download image process");
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
        }
        world.Log.Write(request.Response.Succeeded ? "Download Succeed" : "Download failed");
        done(request.Response);
    }

    /// <summary>Lines of a downloaded file: split at every line feed, nothing trimmed, a final line feed gives an empty last line.</summary>
    public static string[] Lines(string body) => body.Split('\n');
}

/// <summary>What the feed has already said in this program run.</summary>
public sealed class PromotionNotes
{
    public bool NoServerLogged { get; set; }
}
