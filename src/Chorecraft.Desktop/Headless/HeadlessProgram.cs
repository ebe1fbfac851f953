using Chorecraft.Engine.Scenarios;
using Chorecraft.Game;

namespace Chorecraft.Desktop.Headless;

/// <summary>
/// <c>--headless --scenario FILE</c>: plays the scenario without window or sound device, on a fixed
/// frame time, with a fresh temporary preference store; prints its lines to stdout and returns its
/// exit status (0 ran to its end, 1 scenario error or failed expect, 3 exception in the game), or 2
/// when the command line itself is wrong (as for the windowed program), a scenario file that cannot
/// be read included.
/// </summary>
public static class HeadlessProgram
{
    public const string Usage = "usage: Chorecraft --headless --scenario FILE";

    public const int BadCommandLine = 2;

    public static int Run(string[] args)
    {
        if (HeadlessArguments.Read(args, Console.Error) is not { } script)
        {
            return BadCommandLine;
        }
        return ScenarioFile.RunText(script, Console.Out, new HeadlessScenarioHost(GameSetup.Install));
    }
}
