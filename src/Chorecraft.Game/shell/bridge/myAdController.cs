using Chorecraft.Engine.Core;
using Chorecraft.Game.platform;

namespace Chorecraft.Game.shell.bridge;

/// <summary>
/// The host bridge: forwards advertisement, exit, feedback and privacy requests to the host program
/// and turns the back key into the exit request. One instance serves the whole run; every caller
/// reaches it through <see cref="ShellInstances._AdController"/>. With <see cref="test"/> set the host
/// is never called.
/// </summary>
public sealed class myAdController : Component
{
    /// <summary>No host: every request is only logged, and exit ends the program directly.</summary>
    public bool test;

    /// <summary>The live bridge of <paramref name="world"/>, or null before the first scene that holds one.</summary>
    public static myAdController? Of(World world) => world.Shared<ShellInstances>()._AdController;

    // Made once: a win asks for it during play, where a frame allocates nothing.
    private const string ShowInterADLine = $"<color=red>{nameof(ShowInterAD)}</color>";

    public void ShowInterAD() => Forward(nameof(ShowInterAD), ShowInterADLine);

    public void ShowInterAD2() => MyLog(nameof(ShowInterAD2));

    public void showbanner() => MyLog(nameof(showbanner));

    public void hidebanner() => MyLog(nameof(hidebanner));

    public void notRewardVideo() => MyLog(nameof(notRewardVideo));

    public void exit()
    {
        if (test)
        {
            MyLog(nameof(exit));
            World.Shared<ProgramLifetime>().RequestQuit();
            World.Log.Write("评测");
            return;
        }
        Forward(nameof(exit));
    }

    public void feedback() => Forward(nameof(feedback));

    public void privacy() => Forward(nameof(privacy));

    public void MyLog(string text) => World.Log.Write(Red(text));

    protected override void Awake()
    {
        var instances = World.Shared<ShellInstances>();
        if (instances._AdController is { IsDestroyed: false } live && live != this)
        {
            GameObject.SetActive(false);
            World.Destroy(GameObject);
            return;
        }
        instances._AdController = this;
        World.KeepAcrossScenes(GameObject);
    }

    protected override void Update()
    {
        if (World.Input.BackPressed && !World.Shared<BackKeyClaim>().Claimed)
        {
            exit();
        }
    }

    private static string Red(string text) => $"<color=red>{text}</color>";

    private void Forward(string method) => Forward(method, Red(method));

    private void Forward(string method, string line)
    {
        World.Log.Write(line);
        if (test)
        {
            return;
        }
        try
        {
            World.Shared<PlatformServices>().HostFor(World).Call(method);
        }
        catch (Exception ex)
        {
            // The host is outside the game: its failure must not stop a level sequence half-way.
            World.Log.Write($"Host call {method} failed: {ex.Message}");
        }
    }
}
