using Chorecraft.Desktop.Settings;
using Chorecraft.Engine.Scenarios;
using Chorecraft.Engine.Web;
using Chorecraft.Game;

namespace Chorecraft.Desktop.Headless;

/// <summary>
/// <c>--headless --scenario FILE</c>: plays a scenario without window or sound, on a fixed frame time,
/// so that the suite and CI can run whole flows.
/// </summary>
/// <remarks>
/// <c>--headless --scenario FILE [--mode NAME]</c>: plays the scenario (in the named one of its modes,
/// else its first) without window or sound device, on a fixed
/// frame time, with a fresh temporary preference store; prints its lines to stdout and returns its
/// exit status (0 ran to its end, 1 scenario error or failed expect, 3 exception in the game), or 2
/// when the command line itself is wrong (as for the windowed program), a scenario file that cannot
/// be read included. Without <c>--promo-server</c> the world is offline (the feed has no address and
/// makes no request).
/// </remarks>
public static class HeadlessProgram
{
    public const string Usage = "usage: Chorecraft --headless --scenario FILE [--mode NAME] [--promo-server URL]";

    public const int BadCommandLine = 2;

    public static int Run(string[] args)
    {
        if (HeadlessArguments.Read(args, Console.Error) is not { } options)
        {
            return BadCommandLine;
        }
        using var web = options.PromoServer is null ? null : new HttpWebClient();
        var host = new HeadlessScenarioHost(world =>
        {
            GameSetup.Install(world);
            PromotionServerSetting.Apply(world, options.PromoServer, null);
        }, web);
        return ScenarioFile.RunText(options.Script, Console.Out, host, GameSetup.ScenarioOptions with { Mode = options.Mode });
    }
}
