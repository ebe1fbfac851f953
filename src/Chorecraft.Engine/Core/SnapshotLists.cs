namespace Chorecraft.Engine.Core;

/// <summary>
/// Reusable lists for walking a copy of a list that the walk itself may change (a component's
/// OnEnable adding a child, say), without a new array each time an object is shown or hidden.
/// Nested walks each take their own list.
/// </summary>
internal sealed class SnapshotLists<T>
{
    private readonly Stack<List<T>> _free = new();

    public List<T> Copy(IReadOnlyList<T> source)
    {
        var list = _free.Count > 0 ? _free.Pop() : new List<T>(source.Count);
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
