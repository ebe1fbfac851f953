namespace Chorecraft.Engine.Core;

public sealed partial class World
{
    // Sized for a few destroys in play; a scene's unload grows them once.
    private readonly List<GameObject> _doomed = new(32);
    private readonly HashSet<GameObject> _doomedSeen = new(32);
    private readonly List<Component> _doomedComponents = new(32);
    private bool _destroying;

    /// <summary>Copies an object with its components and children; references inside the copy point into the copy.</summary>
    public GameObject Instantiate(GameObject original, GameObject? parent = null) =>
        ObjectCopier.Copy(this, original, parent);

    /// <summary>Unloads every object that does not survive scene loads, at once; a staged scene stays.</summary>
    internal void UnloadSceneObjects()
    {
        foreach (var go in _objects)
        {
            if (!go.Staged && !IsPersistent(go))
            {
                go.DestroyRequested = true;
            }
        }
        ProcessDestroys();
    }

    internal static bool IsPersistent(GameObject go)
    {
        var t = go.Transform;
        while (t.Parent is not null)
        {
            t = t.Parent;
        }
        return t.GameObject.Persistent;
    }

    /// <summary>
    /// Destroys what was asked for. The snapshot's collections are kept for the next time, so that a
    /// destroy in play allocates nothing; a load started from an OnDestroy call gets fresh ones.
    /// </summary>
    private void ProcessDestroys()
    {
        if (_destroying)
        {
            ProcessDestroys([], [], []);
            return;
        }
        _destroying = true;
        try
        {
            ProcessDestroys(_doomed, _doomedSeen, _doomedComponents);
        }
        finally
        {
            _doomed.Clear();
            _doomedSeen.Clear();
            _doomedComponents.Clear();
            _destroying = false;
        }
    }

    private void ProcessDestroys(List<GameObject> doomed, HashSet<GameObject> seen, List<Component> doomedComponents)
    {
        // Snapshot: OnDestroy calls may ask for more destroys, which wait for the next frame.
        foreach (var go in _objects)
        {
            if (go.DestroyRequested && !go.IsDestroyed)
            {
                CollectSubtree(go, doomed, seen);
            }
        }
        foreach (var c in _components)
        {
            if (c.DestroyRequested && !c.IsDestroyed && !seen.Contains(c.GameObject))
            {
                doomedComponents.Add(c);
            }
        }
        foreach (var c in doomedComponents)
        {
            DestroyComponentNow(c);
            c.GameObject.DetachComponent(c);
        }
        foreach (var go in doomed)
        {
            go.SetActive(false);
        }
        foreach (var go in doomed)
        {
            var components = go.Components;
            for (var i = 0; i < components.Count; i++)
            {
                DestroyComponentNow(components[i]);
            }
            go.IsDestroyed = true;
        }
        foreach (var go in doomed)
        {
            if (go.Transform.Parent is { } parent && !parent.GameObject.IsDestroyed)
            {
                go.Transform.SetParent(null, keepWorld: false);
            }
        }
        _objects.RemoveAll(ComponentCalls.IsObjectDestroyed);
        _components.RemoveAll(ComponentCalls.IsDestroyed);
        _loop.RemoveDestroyed();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        Deactivated(c);
        if (c.Awoken)
        {
            Invoke(c, ComponentCalls.OnDestroy, nameof(Component.OnDestroy));
        }
        c.IsDestroyed = true;
    }

    private static void CollectSubtree(GameObject go, List<GameObject> into, HashSet<GameObject> seen)
    {
        if (!seen.Add(go))
        {
            return;
        }
        into.Add(go);
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectSubtree(children[i].GameObject, into, seen);
        }
    }
}
