using Chorecraft.Desktop.Headless;
using Chorecraft.Desktop.Window;

namespace Chorecraft.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (Array.IndexOf(args, "--headless") >= 0)
        {
            return HeadlessProgram.Run(args);
        }
        return DesktopOptions.Parse(args, Console.Error) is { } options ? DesktopProgram.Run(options) : 2;
    }
}
