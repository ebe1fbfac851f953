namespace Chorecraft.Game.platform;

/// <summary>Opens an address in the platform's own handler (a browser). Returns false when it could not.</summary>
public interface ILinkHandler
{
    bool Open(string address);
}

/// <summary>Keeps the addresses it was asked to open instead of opening them: headless runs and tests.</summary>
public sealed class RecordingLinkHandler : ILinkHandler
{
    public List<string> Opened { get; } = [];

    public bool Open(string address)
    {
        Opened.Add(address);
        return true;
    }
}
