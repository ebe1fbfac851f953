using System.Numerics;
using System.Runtime.InteropServices;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Rendering;

/// <summary>Takes a changed range of a merged mesh's positions to the GPU.</summary>
internal interface IPositionUpload
{
    void WritePositions(int part, int firstVertex, ReadOnlySpan<Vector3> positions);
}

/// <summary>
/// The positions of a merged batch as the GPU holds them, and where each member's vertices lie, so
/// that a member is hidden by collapsing its vertices onto one point (its triangles then cover
/// nothing) and shown by writing its merged positions back: no merge, and only its range is sent.
/// </summary>
internal sealed class BatchVertices
{
    private readonly Vector3[][] _drawn;
    private readonly Vector3[][] _merged;
    private readonly MeshData.VertexSpan[] _spans;
    private readonly int[] _firstSpan;
    private readonly bool[] _shown;
    private readonly Bounds[] _bounds;

    /// <param name="data">The merged mesh; its positions are copied (the data may be filled again for the next batch).</param>
    /// <param name="firstSpan">Per member, the index of its first span in <see cref="MeshData.Spans"/>, in order.</param>
    public BatchVertices(MeshData data, int[] firstSpan)
    {
        _drawn = [.. data.Parts.Select(p => p.Positions.ToArray())];
        _merged = [.. data.Parts.Select(p => p.Positions.ToArray())];
        _spans = [.. data.Spans];
        _firstSpan = firstSpan;
        _shown = new bool[firstSpan.Length];
        Array.Fill(_shown, true);
        _bounds = new Bounds[firstSpan.Length];
        for (var m = 0; m < firstSpan.Length; m++)
        {
            _bounds[m] = MergedBounds(m);
        }
        ShownCount = firstSpan.Length;
    }

    public int ShownCount { get; private set; }

    public bool IsShown(int member) => _shown[member];

    /// <summary>The positions of part <paramref name="part"/> as drawn.</summary>
    public ReadOnlySpan<Vector3> Positions(int part) => _drawn[part];

    /// <summary>The bounds of the shown members; default when none is shown.</summary>
    public Bounds ShownBounds()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var m = 0; m < _shown.Length; m++)
        {
            if (_shown[m])
            {
                min = Vector3.Min(min, _bounds[m].Min);
                max = Vector3.Max(max, _bounds[m].Max);
            }
        }
        return min.X > max.X ? default : new Bounds(min, max);
    }

    /// <summary>Puts the positions as drawn (hidden members collapsed) into <paramref name="data"/>, ahead of its upload.</summary>
    public void CopyDrawnInto(MeshData data)
    {
        for (var p = 0; p < _drawn.Length; p++)
        {
            _drawn[p].CopyTo(CollectionsMarshal.AsSpan(data.Parts[p].Positions));
        }
    }

    public void Hide(int member, IPositionUpload? upload) => Set(member, false, upload);

    public void Show(int member, IPositionUpload? upload) => Set(member, true, upload);

    private void Set(int member, bool shown, IPositionUpload? upload)
    {
        if (_shown[member] == shown)
        {
            return;
        }
        _shown[member] = shown;
        ShownCount += shown ? 1 : -1;
        var end = SpanEnd(member);
        for (var s = _firstSpan[member]; s < end; s++)
        {
            var span = _spans[s];
            if (span.Count == 0)
            {
                continue;
            }
            var drawn = _drawn[span.Part].AsSpan(span.First, span.Count);
            var merged = _merged[span.Part].AsSpan(span.First, span.Count);
            if (shown)
            {
                merged.CopyTo(drawn);
            }
            else
            {
                drawn.Fill(merged[0]);
            }
            upload?.WritePositions(span.Part, span.First, drawn);
        }
    }

    private int SpanEnd(int member) => member + 1 < _firstSpan.Length ? _firstSpan[member + 1] : _spans.Length;

    private Bounds MergedBounds(int member)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var end = SpanEnd(member);
        for (var s = _firstSpan[member]; s < end; s++)
        {
            var span = _spans[s];
            foreach (var p in _merged[span.Part].AsSpan(span.First, span.Count))
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        return new Bounds(min, max);
    }
}
