namespace Chorecraft.Game.platform;

/// <summary>
/// The program that hosts the game, reached by method name: "ShowInterAD", "exit", "feedback" and
/// "privacy", each without arguments or result. A host that cannot serve a call throws.
/// </summary>
public interface IHostActivity
{
    void Call(string method);
}
