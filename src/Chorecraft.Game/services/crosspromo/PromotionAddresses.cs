/*
 * Derives the promotion server's file addresses by joining fixed names to one base address in
 * From.
 */
namespace Chorecraft.Game.services.crosspromo;

/// <summary>The files of the promotion server, derived from its base address; all empty when there is none.</summary>
public sealed record PromotionAddresses(string Links, IReadOnlyList<string> Icons, string HouseAd, string HouseAdFirstImage, string HouseAdSecondImage)
{
    public const int IconCount = 3;

    public const string LinksFile = "links.txt";
    public const string HouseAdFile = "housead.txt";
    public const string IconFolder = "icons/";
    public const string HouseAdFolder = "housead/";

    public static PromotionAddresses From(string serverAddress)
    {
        if (string.IsNullOrEmpty(serverAddress))
        {
            // The icon list keeps its three entries, all empty, so its length is the same with or
            // without a server.
            return new PromotionAddresses("", Enumerable.Repeat("", IconCount).ToArray(), "", "", "");
        }
        // Adds the slash only when missing, so a base ending in "/" gets no double one.
        var root = serverAddress.EndsWith('/') ? serverAddress : serverAddress + "/";
        // File names count from 1 but the list from 0: entry 0 is icons/1.png.
        var icons = Enumerable.Range(1, IconCount).Select(i => $"{root}{IconFolder}{i}.png").ToArray();
        return new PromotionAddresses(root + LinksFile, icons, root + HouseAdFile, root + HouseAdFolder + "1.png", root + HouseAdFolder + "2.png");
    }
}
