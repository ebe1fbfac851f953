namespace Chorecraft.Game.platform;

/// <summary>
/// Whether the player asked to end the program. The game only raises the flag; the host's frame
/// loop reads it (<c>world.Shared&lt;ProgramLifetime&gt;().QuitRequested</c>) and closes down.
/// </summary>
public sealed class ProgramLifetime
{
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;
}
