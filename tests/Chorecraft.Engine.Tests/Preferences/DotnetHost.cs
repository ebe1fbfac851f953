namespace Chorecraft.Engine.Tests.Preferences;

/// <summary>The dotnet executable that runs the tests, for starting probe programs as child processes.</summary>
public static class DotnetHost
{
    // The test host runs under the dotnet executable; the SDK also names it in DOTNET_HOST_PATH.
    public static string Path()
    {
        var fromSdk = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromSdk) && File.Exists(fromSdk))
        {
            return fromSdk;
        }
        var self = Environment.ProcessPath;
        return self is not null && System.IO.Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }
}
