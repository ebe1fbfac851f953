using Chorecraft.Engine.Core;

namespace Chorecraft.Game.platform;

/// <summary>
/// The desktop's stand-in for the hosting activity: it answers the four host methods on screen
/// (advertisement, quit question) or through the link handler (feedback and privacy pages).
/// </summary>
public sealed class HouseHost : IHostActivity
{
    private readonly World _world;

    public HouseHost(World world) => _world = world;

    public void Call(string method)
    {
        var settings = _world.Shared<PlatformServices>().Settings;
        switch (method)
        {
            case "ShowInterAD":
                HouseAd.Show(_world);
                break;
            case "exit":
                QuitDialog.Ask(_world);
                break;
            case "feedback":
                PlatformLinks.Open(_world, settings.FeedbackAddress);
                break;
            case "privacy":
                PlatformLinks.Open(_world, settings.PrivacyAddress);
                break;
            default:
                throw new MissingMethodException($"the host has no method '{method}'");
        }
    }
}
