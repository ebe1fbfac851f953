using System.ComponentModel;
using System.Diagnostics;
using Chorecraft.Game.platform;

namespace Chorecraft.Desktop.Platform;

/// <summary>
/// Opens web addresses with the desktop's opener (xdg-open), started directly, never through a
/// shell, so that an address cannot smuggle in a command. Anything but http and https is refused.
/// </summary>
public sealed class SystemLinkHandler : ILinkHandler
{
    private readonly string _opener;

    public SystemLinkHandler(string opener = "xdg-open") => _opener = opener;

    public bool Open(string address)
    {
        if (!LinkAddress.IsWeb(address))
        {
            return false;
        }
        var start = new ProcessStartInfo(_opener) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
