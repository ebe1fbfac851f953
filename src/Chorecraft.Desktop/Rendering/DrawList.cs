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

    public void SortByKey() => _items.AsSpan(0, Count).Sort(default(ByKey));

    public void SortFarToNear() => _items.AsSpan(0, Count).Sort(default(FarToNear));

    private readonly struct ByKey : IComparer<DrawItem>
    {
        public int Compare(DrawItem x, DrawItem y) => x.SortKey.CompareTo(y.SortKey);
    }

    private readonly struct FarToNear : IComparer<DrawItem>
    {
        public int Compare(DrawItem x, DrawItem y) => y.Distance.CompareTo(x.Distance);
    }
}
