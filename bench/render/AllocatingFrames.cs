namespace Chorecraft.RenderBench;

/// <summary>
/// The gameplay frames that allocated, each with its bytes, the static batches the renderer merged
/// again and what the log said in it, so the
/// average bytes per frame can be traced to its frames. Kept in arrays sized up front: recording
/// a frame allocates nothing that the next frame's count would see.
/// </summary>
internal sealed class AllocatingFrames
{
    private const int Kept = 200;
    private readonly Entry[] _entries = new Entry[Kept];

    public int Count { get; private set; }

    public void Add(int frame, long playFrame, long bytes, int batchesRebuilt, string? firstLogLine)
    {
        if (Count < Kept)
        {
            _entries[Count] = new Entry(frame, playFrame, bytes, batchesRebuilt, firstLogLine);
        }
        Count++;
    }

    public void Write(TextWriter output)
    {
        for (var i = 0; i < Math.Min(Count, Kept); i++)
        {
            var e = _entries[i];
            var rebuilt = e.BatchesRebuilt > 0 ? $", {e.BatchesRebuilt} static batches merged again" : "";
            output.WriteLine($"    #{e.Frame} (play frame {e.PlayFrame}): {e.Bytes} B{rebuilt}{(e.LogLine is null ? "" : $", log: {e.LogLine}")}");
        }
        if (Count > Kept)
        {
            output.WriteLine($"    … and {Count - Kept} more");
        }
    }

    private readonly record struct Entry(int Frame, long PlayFrame, long Bytes, int BatchesRebuilt, string? LogLine);
}
