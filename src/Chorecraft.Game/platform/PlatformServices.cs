using Chorecraft.Engine.Core;

namespace Chorecraft.Game.platform;

/// <summary>
/// What stands in for the platform around the game, one set per world: the host program, the link
/// handler and the addresses. Headless runs and tests keep the defaults (links are only recorded).
/// </summary>
public sealed class PlatformServices
{
    private IHostActivity? _host;

    public ILinkHandler Links { get; set; } = new RecordingLinkHandler();

    public LinkSettings Settings { get; } = new();

    /// <summary>The host program; by default the desktop's own stand-in, which answers on screen.</summary>
    public IHostActivity HostFor(World world) => _host ??= new HouseHost(world);

    public void UseHost(IHostActivity host) => _host = host;
}
