using Chorecraft.Engine.Core;
using Chorecraft.Game.services.crosspromo;

namespace Chorecraft.Desktop.Settings;

/// <summary>
/// The promotion server's address for a world: the command line's <c>--promo-server</c>, else the
/// settings file's "promo-server" (the player's game only). Anything but an absolute http(s)
/// address is refused with one log line and leaves the feed without a server.
/// </summary>
internal static class PromotionServerSetting
{
    public const string Key = "promo-server";

    public static void Apply(World world, string? commandLine, IReadOnlyDictionary<string, string>? settingsFile)
    {
        var address = commandLine ?? (settingsFile is not null && settingsFile.TryGetValue(Key, out var value) ? value : "");
        if (address.Length > 0 && !PromoServerAddress.IsValid(address))
        {
            world.Log.Write($"Promotion server address refused, not an http(s) address: {address}");
            address = "";
        }
        world.Shared<PromotionSettings>().ServerAddress = address;
    }
}
