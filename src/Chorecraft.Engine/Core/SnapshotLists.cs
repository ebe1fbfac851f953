namespace Chorecraft.Engine.Core;

/// <summary>
/// Reusable lists for walking a copy of a list that the walk itself may change (a component's
/// OnEnable adding a child, say), without a new array each time an object is shown or hidden.
/// Nested walks each take their own list.
/// </summary>
internal sealed class SnapshotLists<T>
{
    // Lists made ahead, each with room for more than an object holds, for walks nested this deep: showing
    // an object in play for the first time (a tree's split logs) takes a list that needs no growing.
    private const int Ready = 8;
    private const int Room = 32;

    private readonly Stack<List<T>> _free = new(Ready);

    public SnapshotLists()
    {
        for (var i = 0; i < Ready; i++)
        {
            _free.Push(new List<T>(Room));
        }
    }

    public List<T> Copy(IReadOnlyList<T> source)
    {
        var list = _free.Count > 0 ? _free.Pop() : new List<T>(Math.Max(source.Count, Room));
        for (var i = 0; i < source.Count; i++)
        {
            list.Add(source[i]);
        }
        return list;
    }

    public void Return(List<T> list)
    {
        list.Clear();
        _free.Push(list);
    }
}
