using Chorecraft.Engine.Web;
using Chorecraft.Game.services.crosspromo;
using Chorecraft.PromoServer;

namespace Chorecraft.Game.Tests.Services;

/// <summary>A scripted web client holding the promotion files at <see cref="Address"/>, answering in the same frame.</summary>
internal static class ScriptedPromoServer
{
    public const string Address = "http://promo.test/";

    public static readonly PromotionAddresses Files = PromotionAddresses.From(Address);

    public static byte[] SmallPng(byte shade) =>
        PngEncoder.Encode(new Picture(2, 2, [.. Enumerable.Repeat(shade, 16)]));

    /// <summary>The links file and three icons; no house-ad file unless given.</summary>
    public static ScriptedWebClient With(string links, string? houseAd = null)
    {
        var web = new ScriptedWebClient();
        web.Serve(Files.Links, links);
        for (var i = 0; i < Files.Icons.Count; i++)
        {
            web.Serve(Files.Icons[i], SmallPng((byte)(60 * (i + 1))));
        }
        if (houseAd is not null)
        {
            web.Serve(Files.HouseAd, houseAd);
            web.Serve(Files.HouseAdFirstImage, SmallPng(10));
            web.Serve(Files.HouseAdSecondImage, SmallPng(20));
        }
        return web;
    }
}
