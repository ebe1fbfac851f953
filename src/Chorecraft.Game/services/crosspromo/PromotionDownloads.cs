using Chorecraft.Engine.Core;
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

    /// <summary>Lines of a downloaded file: split at every line feed, nothing trimmed, a final line feed gives an empty last line.</summary>
    public static string[] Lines(string body) => body.Split('\n');
}

/// <summary>What the feed has already said in this program run.</summary>
public sealed class PromotionNotes
{
    public bool NoServerLogged { get; set; }
}
