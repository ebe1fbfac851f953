using Chorecraft.Desktop.Tests.Window;
using Raylib_cs;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>
/// The 3D picture is left undrawn while a splash or the loading panel covers the window, and comes
/// back the frame the cover goes: the menu's yard after the splash, the level after the loading bar.
/// </summary>
public sealed class CoveredScenePictureTest : IDisposable
{
    private const string Script = """
        frames 3
        tap Space
        wait 1.5
        screenshot FOLDER/menu.png
        click ShowModeSelection
        click SelectLevel1
        click SelectedMode0
        click GoToGamePlay
        frames 2
        screenshot FOLDER/loading.png
        wait 1
        expect scene GamePlay
        screenshot FOLDER/play.png
        """;

    // The veil alone over an undrawn window is near black; over the yard's grass and paths, twice as bright at least.
    private const double MenuYardBrightness = 80;

    // The loading panel's fill, as saved (opaque).
    private static readonly Color Splash = new(0x2F, 0x4A, 0x2A, 0xFF);

    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-cover-").FullName;

    [SkippableFact]
    public void The_yard_and_the_level_show_once_their_covers_go_and_the_loading_panel_hides_everything()
    {
        var why = ProgramLauncher.WhyNoWindow;
        Skip.If(why is not null, why);

        ProgramLauncher.PlayScript(_folder, Script);

        var loading = Picture.Load(Path.Combine(_folder, "loading.png"));
        Assert.True(loading.Count(c => IsNear(c, Splash)) >= loading.Width * loading.Height * 0.9, "the loading panel does not cover the window");
        // A patch of the menu with no widget on it: the yard under the light veil, not a dark fill.
        var menu = Picture.Load(Path.Combine(_folder, "menu.png"));
        var yard = menu.MeanBrightness(250, 380, 470, 560);
        Assert.True(yard >= MenuYardBrightness, $"the menu's yard is missing: brightness {yard:0} behind the veil");
        var play = Picture.Load(Path.Combine(_folder, "play.png"));
        Assert.True(play.Count(c => IsNear(c, Splash)) < play.Width * play.Height / 20, "the loading panel's fill still shows in the level");
        Assert.True(play.DistinctColours >= 40, $"the level shows only {play.DistinctColours} colours");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static bool IsNear(Color c, Color to) => Math.Abs(c.R - to.R) + Math.Abs(c.G - to.G) + Math.Abs(c.B - to.B) <= 6;
}
