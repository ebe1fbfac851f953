namespace Chorecraft.Desktop.Tests.CommandLine;

/// <summary>A one-line scenario file for command lines to name; GOOD in a line stands for its path.</summary>
public sealed class ScriptFixture : IDisposable
{
    public const string Text = "frames 1\n";

    public ScriptFixture()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"chorecraft-args-{Guid.NewGuid():N}.txt");
        File.WriteAllText(Path, Text);
    }

    public string Path { get; }

    public string[] Args(string line) =>
        line.Length == 0 ? [] : [.. line.Split(' ').Select(w => w.Replace("GOOD", Path, StringComparison.Ordinal))];

    public void Dispose() => File.Delete(Path);
}
