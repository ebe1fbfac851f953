using System.Diagnostics;
using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Core;
using Chorecraft.Game.effects;
using Raylib_cs;

namespace Chorecraft.RenderBench;

/// <summary>
/// The gameplay frame with the pond's reflection on against the same frame with it off, in
/// alternating rounds of one run: once from the level's start in the yard and once with the
/// crafter on the pond's shore, the pond filling much of the view.
/// </summary>
internal static class ReflectionCost
{
    private const int FramesPerRound = 150;
    private const int Rounds = 4;

    public static void Report(World world, SceneRenderer renderer, Action present)
    {
        var mirrors = world.FindObjectsOfType<MirrorReflection>();
        Console.WriteLine($"gameplay frame, reflection on against off ({mirrors.Count} reflecting water), median over {Rounds * FramesPerRound} frames each:");
        Compare("yard (level start)", world, mirrors, renderer, present);
        if (world.Find("Crafter") is { } crafter && world.Find("PondWater") is { } pond)
        {
            crafter.Transform.Position = pond.Transform.Position + new Vector3(0f, 0f, -9f);
            Settle(world, present, 90);
            Compare("pond shore", world, mirrors, renderer, present);
        }
    }

    private static void Compare(string where, World world, List<MirrorReflection> mirrors, SceneRenderer renderer, Action present)
    {
        var on = new List<double>();
        var off = new List<double>();
        var calls = new int[2];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var reflect in (bool[])[true, false])
            {
                foreach (var mirror in mirrors)
                {
                    mirror.enableMirrorReflection = reflect;
                }
                Settle(world, present, 2);
                (reflect ? on : off).AddRange(Time(present));
                calls[reflect ? 0 : 1] = renderer.DrawCalls;
            }
        }
        var onMs = Median(on);
        var offMs = Median(off);
        Console.WriteLine($"  {where,-20} on {onMs,7:0.000} ms ({calls[0]} draw calls)  off {offMs,7:0.000} ms ({calls[1]} draw calls)  ratio {onMs / offMs,5:0.00}  (target <= 1.5)");
    }

    /// <summary>Frames with the world stepping, so that the mirrors take their switch and the camera follows.</summary>
    private static void Settle(World world, Action present, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(1f / 60f);
            present();
        }
    }

    private static List<double> Time(Action frame)
    {
        var times = new List<double>(FramesPerRound);
        var clock = new Stopwatch();
        for (var i = 0; i < FramesPerRound; i++)
        {
            clock.Restart();
            frame();
            Rlgl.DrawRenderBatchActive();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
