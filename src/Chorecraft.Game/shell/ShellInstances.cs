using Chorecraft.Game.shell.bridge;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.shell;

/// <summary>The single live instances of the services that outlive scene loads, one record per world.</summary>
public sealed class ShellInstances
{
    /// <summary>The host bridge every caller goes through.</summary>
    public myAdController? _AdController;

    /// <summary>The sound service; a later copy (from loading its scene again) removes itself.</summary>
    public SoundManager? _SoundManager;
}
