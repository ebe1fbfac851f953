namespace Chorecraft.Engine.Core;

/// <summary>
/// Lookups walk objects (or components) in creation order and return the earliest match, so that
/// content can rely on which object a lookup finds. They cost a walk of the world: do them at start.
/// </summary>
public sealed partial class World
{
    /// <summary>The first active object with the tag, or null.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in _objects)
        {
            if (go.ActiveInHierarchy && !go.DestroyRequested && InView(go) && go.Tag == tag)
            {
                return go;
            }
        }
        return null;
    }

    /// <summary>Every active object with the tag, in creation order.</summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        FindAllWithTag(tag, found);
        return found;
    }

    /// <summary>Every active object with the tag, in creation order, into <paramref name="found"/> (cleared first): a kept list, so that a lookup in play allocates nothing.</summary>
    public void FindAllWithTag(string tag, List<GameObject> found)
    {
        found.Clear();
        foreach (var go in _objects)
        {
            if (go.ActiveInHierarchy && !go.DestroyRequested && InView(go) && go.Tag == tag)
            {
                found.Add(go);
            }
        }
    }

    /// <summary>The first active object with the name, or null.</summary>
    public GameObject? Find(string name)
    {
        foreach (var go in _objects)
        {
            if (go.ActiveInHierarchy && !go.DestroyRequested && InView(go) && go.Name == name)
            {
                return go;
            }
        }
        return null;
    }

    /// <summary>The first object with the name, active or not (set-up and test code only).</summary>
    public GameObject? FindIncludingInactive(string name)
    {
        foreach (var go in _objects)
        {
            if (!go.IsDestroyed && go.Name == name && InView(go))
            {
                return go;
            }
        }
        return null;
    }

    /// <summary>The first enabled component of the type on an active object, in component creation order.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T match && c.IsActiveAndEnabled && !c.DestroyRequested && InView(c.GameObject))
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>Every enabled component of the type on active objects, in creation order.</summary>
    public List<T> FindObjectsOfType<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in _components)
        {
            if (c is T match && c.IsActiveAndEnabled && !c.DestroyRequested && InView(c.GameObject))
            {
                found.Add(match);
            }
        }
        return found;
    }

    /// <summary>The first enabled component whose type has the given simple name (scenario runner).</summary>
    public Component? FindComponentByTypeName(string typeName)
    {
        foreach (var c in _components)
        {
            if (c.IsActiveAndEnabled && !c.DestroyRequested && InView(c.GameObject) && c.GetType().Name == typeName)
            {
                return c;
            }
        }
        return null;
    }
}
