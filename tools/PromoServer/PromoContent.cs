/*
 * Assembles everything the server sends, up front and in memory. Default derives links, icons and
 * posters from the one Games list, so its order ties each link to its picture.
 */
using System.Text.Json;

namespace Chorecraft.PromoServer;

/// <summary>What the server hands out; the default promotes three farm games with pictures painted here.</summary>
public sealed record PromoContent(string LinksFile, string LinksDocument, string HouseAdFile, IReadOnlyList<byte[]> Icons, IReadOnlyList<byte[]> HouseAdImages)
{
    /// <summary>
    /// Default reads the first three entries by index, so a shorter list would throw.
    /// </summary>
    public static readonly string[] Games = ["com.chorecraft.orchard", "com.chorecraft.sawmill", "com.chorecraft.fishpond"];

    public static string StoreLink(string package) => "market://details?id=" + package;

    public static PromoContent Default()
    {
        var links = Games.Select(StoreLink).ToArray();
        var document = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["Gameurl1"] = links[0],
            ["Gameurl2"] = links[1],
            ["Gameurl3"] = links[2],
        });
        // Three lines: the first game's package name, its link, then the second game's link.
        var houseAd = $"{Games[0]}\n{links[0]}\n{links[1]}\n";
        var icons = Enumerable.Range(0, Games.Length).Select(i => PngEncoder.Encode(Pictures.Icon(i))).ToArray();
        byte[][] houseAdImages = [PngEncoder.Encode(Pictures.Poster(0)), PngEncoder.Encode(Pictures.Poster(1))];
        return new PromoContent(string.Join('\n', links) + "\n", document, houseAd, icons, houseAdImages);
    }
}
