namespace Chorecraft.Engine.Input;

/// <summary>Where input comes from: the desktop keyboard and mouse, or a script in tests.</summary>
public interface IInputSource
{
    /// <summary>Called once at the start of every frame: write the current state into <paramref name="frame"/>.</summary>
    void Poll(InputFrame frame);
}
