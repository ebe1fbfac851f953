using System.Numerics;

namespace Chorecraft.Engine.Core;

/// <summary>
/// A scene object: name, tag, layer, active flag, transform and components. Created through
/// <see cref="World.CreateObject"/>; it belongs to the scene that was active then, or to the
/// persistent root once <see cref="World.KeepAcrossScenes"/> moved it there.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal GameObject(World world, string name, long order)
    {
        World = world;
        Name = name;
        CreationOrder = order;
        Transform = new Transform(this);
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer number 0–31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>Position in the world's creation order; lookups return the earliest match.</summary>
    public long CreationOrder { get; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and through every ancestor.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>True once destroyed (at the end of the frame that asked for it).</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool DestroyRequested { get; set; }

    internal bool Persistent { get; set; }

    /// <summary>Built by a scene load that is not let in yet; see <see cref="World"/>'s staging.</summary>
    public bool Staged { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Adds a component. Its creation call runs at once when the object is active; see <see cref="Component"/>.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AttachComponent(new T());

    internal Component AttachComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        World.Register(component);
        if (ActiveInHierarchy)
        {
            World.Awaken(component);
        }
        return component;
    }

    internal void DetachComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>First component of the type on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        foreach (var c in _components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                results.Add(match);
            }
        }
        foreach (var child in Transform.Children)
        {
            child.GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Activates or deactivates this object and so its whole sub-tree.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }
        _activeSelf = active;
        UpdateHierarchyActivation();
    }

    internal void OnParentChanged() => UpdateHierarchyActivation();

    private void UpdateHierarchyActivation()
    {
        var parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        var nowActive = _activeSelf && parentActive;
        if (nowActive == ActiveInHierarchy)
        {
            return;
        }
        ActiveInHierarchy = nowActive;
        var components = World.ComponentSnapshots.Copy(_components);
        foreach (var c in components)
        {
            if (nowActive)
            {
                World.Awaken(c);
            }
            else
            {
                World.Deactivated(c);
            }
        }
        World.ComponentSnapshots.Return(components);
        var children = World.TransformSnapshots.Copy(Transform.Children);
        foreach (var child in children)
        {
            child.GameObject.UpdateHierarchyActivation();
        }
        World.TransformSnapshots.Return(children);
    }

    /// <summary>Creates a child object at the given local position.</summary>
    public GameObject CreateChild(string name, Vector3 localPosition = default)
    {
        var child = World.CreateObject(name, this);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public override string ToString() => Name;
}
