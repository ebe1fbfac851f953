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
        // The console is opened only when there is something to say: making its writers is a good part
        // of the start's first milliseconds.
        var refusal = new StringWriter();
        if (DesktopOptions.Parse(args, refusal) is { } options)
        {
            return DesktopProgram.Run(options);
        }
        Console.Error.Write(refusal.ToString());
        return 2;
    }
}
