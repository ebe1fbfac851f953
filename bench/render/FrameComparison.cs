/*
 * Times the scene renderer and the bare loop, then prints percentiles, ratios and draw calls to
 * the console. In each round Report sends four variants through Time and pools each one's frame
 * times; Times and Ratios then get their figures from Percentile. Report sets the renderer's
 * Shadows switch itself and leaves it on. It needs at least one frame per round, since percentiles
 * of nothing cannot be taken.
 */
using System.Diagnostics;
using Chorecraft.Desktop.Rendering;

namespace Chorecraft.RenderBench;

/// <summary>
/// The rendered frame against the bare loop, with the sun's shadows and without, in alternating
/// rounds of one run: each side's p50 and p99, and the ratios of like to like.
/// </summary>
internal static class FrameComparison
{
    /// <summary>
    /// Samples are pooled over the rounds: with frames at 300, each variant's percentiles rest on
    /// 600 times.
    /// </summary>
    private const int Rounds = 2;

    public static void Report(string heading, int frames, SceneRenderer renderer, BareLoop bare, Action present)
    {
        var ours = new List<double>();
        var oursPlain = new List<double>();
        var theirs = new List<double>();
        var theirsPlain = new List<double>();
        var calls = 0;
        var shadowCalls = 0;
        var plainCalls = 0;
        for (var round = 0; round < Rounds; round++)
        {
            renderer.Shadows = false;
            oursPlain.AddRange(Time(frames, present));
            // Read before Shadows is switched and present runs again. Each round overwrites the
            // counts, so the last round's are printed.
            plainCalls = renderer.DrawCalls;
            theirsPlain.AddRange(Time(frames, () => bare.DrawFrame(shadows: false)));
            renderer.Shadows = true;
            ours.AddRange(Time(frames, present));
            (calls, shadowCalls) = (renderer.DrawCalls, renderer.ShadowDrawCalls);
            theirs.AddRange(Time(frames, () => bare.DrawFrame(shadows: true)));
        }
        Console.WriteLine($"{heading}, {frames * Rounds} frames each, frame time p50 / p99:");
        Console.WriteLine($"  renderer, shadows      {Times(ours)}  ({calls} draw calls, {shadowCalls} into the shadow map; {renderer.StaticBatchCount} static batches)");
        Console.WriteLine($"  bare loop, shadows     {Times(theirs)}  ({bare.DrawCount + bare.CasterCount} draw calls, {bare.CasterCount} into the shadow map)");
        Console.WriteLine($"  renderer, no shadows   {Times(oursPlain)}  ({plainCalls} draw calls)");
        Console.WriteLine($"  bare loop, no shadows  {Times(theirsPlain)}  ({bare.DrawCount} draw calls)");
        Console.WriteLine($"  ratio to the bare loop, shadows     {Ratios(ours, theirs)}  (target <= 1.15)");
        Console.WriteLine($"  ratio to the bare loop, no shadows  {Ratios(oursPlain, theirsPlain)}  (target <= 1.15)");
        Console.WriteLine($"  renderer with shadows to without    {Ratios(ours, oursPlain)}  (target <= 1.5)");
    }

    private static string Times(List<double> times) => $"{Percentile(times, 0.5),8:0.000} / {Percentile(times, 0.99),8:0.000} ms";

    /// <summary>
    /// Divides percentile by percentile, not frame by frame: 1.15 means the first list's figure is
    /// 15% higher.
    /// </summary>
    private static string Ratios(List<double> ours, List<double> theirs) =>
        $"p50 {Percentile(ours, 0.5) / Percentile(theirs, 0.5):0.00}  p99 {Percentile(ours, 0.99) / Percentile(theirs, 0.99):0.00}";

    private static List<double> Time(int frames, Action frame)
    {
        var times = new List<double>(frames);
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            frame();
            // Elapsed is read before Add runs, so storing the sample stays outside the measured
            // time.
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // Picks by rank, without interpolating: 600 values at 0.99 give index 594. An empty list
        // gives index -1, which throws.
        return sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))];
    }
}
