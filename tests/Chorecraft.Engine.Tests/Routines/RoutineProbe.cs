/*
 * Supplies routines that append marks to a list as they run, so that a test can compare the order
 * of the steps, and their frames, with an expected list.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Engine.Tests.Routines;

/// <summary>Runs test routines and notes, per step, the frame it ran in.</summary>
public sealed class RoutineProbe : Component
{
    public List<string> Steps { get; } = [];

    public IEnumerator<Wait> WaitThenMark(float seconds, string mark)
    {
        yield return Wait.ForSeconds(seconds);
        Steps.Add(mark);
    }

    /// <summary>
    /// Started in frame 1 with the name f, a count of 2 and next-frame waits, this notes f0@1, f1@2
    /// and f-end@3.
    /// </summary>
    public IEnumerator<Wait> Frames(string name, int count, Func<Wait> wait)
    {
        for (var i = 0; i < count; i++)
        {
            Steps.Add($"{name}{i}@{World.Clock.FrameCount}");
            yield return wait();
        }
        Steps.Add($"{name}-end@{World.Clock.FrameCount}");
    }
}
