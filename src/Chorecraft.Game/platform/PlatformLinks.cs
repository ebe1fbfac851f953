using Chorecraft.Engine.Core;

namespace Chorecraft.Game.platform;

/// <summary>
/// Opens the game's links. A store address becomes the web page configured for its package (a
/// notice says so when there is none); anything but web and store addresses is refused.
/// </summary>
public static class PlatformLinks
{
    public static void Open(World world, string address)
    {
        var services = world.Shared<PlatformServices>();
        if (LinkAddress.IsStore(address))
        {
            var package = LinkAddress.StorePackage(address) ?? "";
            if (!services.Settings.StorePages.TryGetValue(package, out var page))
            {
                world.Log.Write($"No store page for {package}: {address}");
                Notice.Show(world, $"The store page of {package} is not available on this computer.");
                return;
            }
            address = page;
        }
        if (!LinkAddress.IsWeb(address))
        {
            world.Log.Write($"Link refused: {address}");
            return;
        }
        var opened = services.Links.Open(address);
        world.Log.Write(opened ? $"Open link: {address}" : $"Could not open link: {address}");
        if (!opened)
        {
            Notice.Show(world, $"Could not open {address}");
        }
    }
}
