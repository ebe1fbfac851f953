using Chorecraft.Desktop.Tests.Window;

namespace Chorecraft.Desktop.Tests.Ui;

/// <summary>
/// The splash drawn twice in a real window: first with its fonts rasterised, then read back from the
/// atlas cache the first run left. Both must show the same pixels: the cached atlas goes up in a form
/// of its own, and a mistake there shows as boxes or missing text.
/// </summary>
public sealed class CachedFontPictureTest : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-fonts-").FullName;

    [SkippableFact]
    public void Text_drawn_from_the_cached_atlases_matches_text_from_freshly_rasterised_ones()
    {
        var why = ProgramLauncher.WhyNoWindow;
        Skip.If(why is not null, why);
        var data = Path.Combine(_folder, "data");

        var rasterised = Shot(data, "rasterised.png");
        Assert.NotEmpty(Directory.GetFiles(data, "*.atlas", SearchOption.AllDirectories));
        var cached = Shot(data, "cached.png");

        Assert.True(rasterised.DistinctColours >= 3, "the splash shows no text");
        Assert.Equal(0, cached.CountDifferences(rasterised));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private Picture Shot(string data, string name)
    {
        var path = Path.Combine(_folder, name);
        var run = ProgramLauncher.Run(data, "--scene", "MainMenu", "--frames", "1", "--screenshot", path);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        return Picture.Load(path);
    }
}
