using Chorecraft.Engine.Core;
using Chorecraft.Game.services.ads.house;

namespace Chorecraft.Game.services.ads;

/// <summary>
/// The two ad networks, one pair per world: by default the desktop's house networks, which answer
/// on screen; tests put their own in before the first scene.
/// </summary>
public sealed class AdNetworks
{
    private IBannerNetwork? _banner;
    private IVideoNetwork? _video;

    public IBannerNetwork BannerFor(World world) => _banner ??= new HouseBannerNetwork(HouseAdRunner.Of(world));

    public IVideoNetwork VideoFor(World world) => _video ??= new HouseVideoNetwork(HouseAdRunner.Of(world));

    public void Use(IBannerNetwork banner, IVideoNetwork video)
    {
        _banner = banner;
        _video = video;
    }
}
