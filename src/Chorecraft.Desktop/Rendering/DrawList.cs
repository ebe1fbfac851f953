using System.Numerics;
using EngineMaterial = Chorecraft.Engine.Rendering.Material;

namespace Chorecraft.Desktop.Rendering;

/// <summary>One mesh to draw with one material at one place.</summary>
internal struct DrawItem
{
    public GpuMesh Mesh;
    public EngineMaterial Material;
    public Matrix4x4 World;
    public long SortKey;
    public float Distance;
    public bool Mirrored;
    public bool Glows;
}

/// <summary>
/// A frame's draws of one kind, in a reused array: opaque ones sorted to keep the same material
/// together, transparent ones far to near.
/// </summary>
internal sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[256];

    public int Count { get; private set; }

    public ref DrawItem this[int index] => ref _items[index];

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    public void Add(in DrawItem item)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }
        _items[Count++] = item;
    }

    // Cached delegates: sorting with a comparer object wraps its method in a new delegate every time.
    private static readonly Comparison<DrawItem> ByKey = static (x, y) => x.SortKey.CompareTo(y.SortKey);
    private static readonly Comparison<DrawItem> FarToNear = static (x, y) => y.Distance.CompareTo(x.Distance);

    public void SortByKey() => _items.AsSpan(0, Count).Sort(ByKey);

    public void SortFarToNear() => _items.AsSpan(0, Count).Sort(FarToNear);
}
