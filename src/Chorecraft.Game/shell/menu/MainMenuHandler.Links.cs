/*
 * Opens the store and developer pages from addresses in the shared platform settings, after the
 * click sound, and hands feedback and privacy to the ad controller.
 */
using Chorecraft.Game.platform;
using Chorecraft.Game.shell.bridge;

namespace Chorecraft.Game.shell.menu;

public sealed partial class MainMenuHandler
{
    /// <summary>This game's store page.</summary>
    public void ShowRateUs()
    {
        Click();
        PlatformLinks.Open(World, World.Shared<PlatformServices>().Settings.OwnStoreAddress);
    }

    /// <summary>The maker's page of other games.</summary>
    public void MoreApps()
    {
        Click();
        PlatformLinks.Open(World, World.Shared<PlatformServices>().Settings.DeveloperPage);
    }

    /// <summary>
    /// Does nothing when Of returns null, and plays no click here.
    /// </summary>
    public void feedback() => myAdController.Of(World)?.feedback();

    public void privacyClick() => myAdController.Of(World)?.privacy();
}
