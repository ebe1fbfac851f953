using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.UI;

/// <summary>
/// The shown widgets in draw order, kept as a cached list: widgets join and leave as they are
/// enabled and disabled, and the order is rebuilt only after such a change (or after a shown widget
/// moved to another parent), so that a steady frame neither sorts nor allocates.
/// </summary>
internal sealed class WidgetOrder
{
    private readonly HashSet<Widget> _shown = [];
    private readonly List<Widget> _ordered = [];
    private readonly List<Transform?> _parents = [];
    private readonly List<Transform> _roots = [];
    private readonly HashSet<Transform> _rootSeen = [];
    private bool _dirty;

    public void Add(Widget widget) => _dirty |= _shown.Add(widget);

    public void Remove(Widget widget) => _dirty |= _shown.Remove(widget);

    /// <summary>Shown widgets, bottom first; valid until the next widget is shown or hidden.</summary>
    public List<Widget> Ordered
    {
        get
        {
            if (_dirty || ParentsChanged())
            {
                Rebuild();
            }
            return _ordered;
        }
    }

    private bool ParentsChanged()
    {
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (_ordered[i].Transform.Parent != _parents[i])
            {
                return true;
            }
        }
        return false;
    }

    private void Rebuild()
    {
        _dirty = false;
        _ordered.Clear();
        _parents.Clear();
        _roots.Clear();
        _rootSeen.Clear();
        // Room for every widget the set has ever held (the scene's build shows them all once), so
        // that a panel shown later in play, over more widgets than before, grows nothing.
        var room = _shown.EnsureCapacity(0);
        _ordered.EnsureCapacity(room);
        _parents.EnsureCapacity(room);
        _roots.EnsureCapacity(room);
        _rootSeen.EnsureCapacity(room);
        foreach (var widget in _shown)
        {
            var root = widget.Transform;
            while (root.Parent is not null)
            {
                root = root.Parent;
            }
            if (_rootSeen.Add(root))
            {
                _roots.Add(root);
            }
        }
        _roots.Sort(static (a, b) =>
        {
            var byTop = OnTop(a).CompareTo(OnTop(b));
            return byTop != 0 ? byTop : a.GameObject.CreationOrder.CompareTo(b.GameObject.CreationOrder);
        });
        foreach (var root in _roots)
        {
            Collect(root);
        }
    }

    private static bool OnTop(Transform root) => root.GameObject.GetComponent<Widget>() is { DrawnOnTop: true };

    private void Collect(Transform node)
    {
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget widget && _shown.Contains(widget))
            {
                _ordered.Add(widget);
                _parents.Add(node.Parent);
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i]);
        }
    }
}
