using Chorecraft.Desktop.Tests.Window;
using Raylib_cs;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>
/// The water scene in a real window: the pink balloon over the pond shows mirrored in the water's
/// pixels, not when the reflection is switched off, and not when it hangs below the surface (the
/// ground hides it from the camera and the mirror's oblique near plane from the reflection).
/// </summary>
public sealed class MirrorPictureTest : IDisposable
{
    // The panel's alpha and reflection intensity bars pressed at their right ends (0.9 each), then
    // the reflection switch; window pixels, as in scenarios/water-panel.txt.
    private const string Script = """
        start Water
        pointer 209 339
        mousedown
        frames 1
        mouseup
        frames 1
        pointer 209 421
        mousedown
        frames 1
        mouseup
        frames 1
        wait 0.5
        screenshot FOLDER/above.png
        place Balloon 1.5 -0.9 0
        place "Main Camera" 1.5 6 -8
        keydown Down
        wait 0.5
        keyup Down
        screenshot FOLDER/below.png
        place Balloon 1.5 2.2 4
        place "Main Camera" 0 2.6 -13
        keydown Up
        wait 0.5
        keyup Up
        pointer 20 366
        mousedown
        frames 1
        mouseup
        frames 1
        wait 0.3
        screenshot FOLDER/off.png
        """;

    /// <summary>The water's rows in this camera view: the pond lies below the far shore's horizon.</summary>
    private const int WaterTop = 360;

    private readonly string _folder = Directory.CreateTempSubdirectory("chorecraft-mirror-").FullName;

    [SkippableFact]
    public void The_balloon_over_the_pond_is_mirrored_in_the_water_and_nothing_below_the_surface_is()
    {
        var why = ProgramLauncher.WhyNoWindow;
        Skip.If(why is not null, why);

        ProgramLauncher.PlayScript(_folder, Script);

        var above = Picture.Load(Path.Combine(_folder, "above.png")).Where(IsBalloonPink);
        var direct = above.Where(p => p.Y < WaterTop).ToList();
        var mirrored = above.Where(p => p.Y >= WaterTop).ToList();
        Assert.True(direct.Count >= 300, $"only {direct.Count} pink pixels of the balloon itself");
        Assert.True(mirrored.Count >= 150, $"only {mirrored.Count} pink pixels in the water: the balloon is not mirrored");
        Assert.InRange(mirrored.Average(p => p.X) - direct.Average(p => p.X), -30.0, 30.0);

        var off = Picture.Load(Path.Combine(_folder, "off.png")).Where(IsBalloonPink);
        Assert.True(off.Count(p => p.Y >= WaterTop) < 15, "pink in the water with the reflection switched off");
        Assert.True(off.Count(p => p.Y < WaterTop) >= 300, "the balloon went missing");

        var below = Picture.Load(Path.Combine(_folder, "below.png")).Where(IsBalloonPink);
        Assert.True(below.Count < 15, $"{below.Count} pink pixels of a balloon below the water's surface");
    }

    [SkippableFact]
    public void A_new_mirrors_first_frame_leaves_the_water_as_light_as_its_later_frames()
    {
        var why = ProgramLauncher.WhyNoWindow;
        Skip.If(why is not null, why);
        var brightness = new List<double>();
        foreach (var frames in (int[])[1, 3])
        {
            var shot = Path.Combine(_folder, $"frame{frames}.png");
            var run = ProgramLauncher.Run(Path.Combine(_folder, "data"), "--scene", "Water", "--frames", $"{frames}", "--screenshot", shot);
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
            // The middle of the pond, clear of the balloon's mirror image.
            brightness.Add(Picture.Load(shot).MeanBrightness(300, 440, 600, 480));
        }

        Assert.True(brightness[0] >= brightness[1] * 0.85, $"the water's first frame is dark ({brightness[0]:0} against {brightness[1]:0} later)");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The balloon's pink, lit or mirrored: red and blue both well above green.</summary>
    private static bool IsBalloonPink(Color c) => c.R >= 90 && c.B >= 80 && c.G * 2 < Math.Min(c.R, c.B);
}
