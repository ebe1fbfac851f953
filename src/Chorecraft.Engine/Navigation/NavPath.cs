using System.Numerics;

namespace Chorecraft.Engine.Navigation;

/// <summary>
/// The corners of a path, from the start point to the goal, reused from request to request so that
/// asking again allocates nothing once the buffer is large enough.
/// </summary>
public sealed class NavPath
{
    private Vector3[] _corners = new Vector3[32];

    public int Count { get; private set; }

    public Vector3 this[int index] => (uint)index < (uint)Count ? _corners[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Length along the corners.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Count; i++)
            {
                length += Vector3.Distance(_corners[i - 1], _corners[i]);
            }
            return length;
        }
    }

    internal void Clear() => Count = 0;

    internal void Add(Vector3 corner)
    {
        if (Count == _corners.Length)
        {
            Array.Resize(ref _corners, _corners.Length * 2);
        }
        _corners[Count++] = corner;
    }

    internal void SetLast(Vector3 corner) => _corners[Count - 1] = corner;

    internal void CopyFrom(NavPath other)
    {
        Clear();
        for (var i = 0; i < other.Count; i++)
        {
            Add(other._corners[i]);
        }
    }
}
