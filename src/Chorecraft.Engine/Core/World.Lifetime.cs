namespace Chorecraft.Engine.Core;

public sealed partial class World
{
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

    private void ProcessDestroys()
    {
        // Snapshot: OnDestroy calls may ask for more destroys, which wait for the next frame.
        var doomed = new List<GameObject>();
        var seen = new HashSet<GameObject>();
        foreach (var go in _objects)
        {
            if (go.DestroyRequested && !go.IsDestroyed)
            {
                CollectSubtree(go, doomed, seen);
            }
        }
        var doomedComponents = new List<Component>();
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
            foreach (var c in go.Components)
            {
                DestroyComponentNow(c);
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
        _objects.RemoveAll(static g => g.IsDestroyed);
        _components.RemoveAll(static c => c.IsDestroyed);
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
            Invoke(c, static x => x.OnDestroy(), nameof(Component.OnDestroy));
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
        foreach (var child in go.Transform.Children)
        {
            CollectSubtree(child.GameObject, into, seen);
        }
    }
}
