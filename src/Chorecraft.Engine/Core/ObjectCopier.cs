/*
 * Duplicates an object tree in passes, because a component may refer to one that is copied later.
 * CopyTree first builds the objects under an inactive root, clones the components unattached and
 * records each original with its copy in a map. Remap then redirects the fields through the full
 * map, and only after that are the clones attached. Activating the root comes last and wakes the
 * finished tree.
 */
using System.Collections;
using System.Reflection;

namespace Chorecraft.Engine.Core;

/// <summary>
/// Copies an object tree with its components. Fields of the copied components that reference
/// objects, transforms or components inside the original tree are pointed at their copies; arrays
/// and lists are copied (shallowly) so that original and copy never share them.
/// </summary>
internal static class ObjectCopier
{
    public static GameObject Copy(World world, GameObject original, GameObject? parent)
    {
        // Keys compare by identity, so a type with its own Equals cannot be taken for another
        // object.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pending = new List<(Component Copy, GameObject Owner)>();
        var root = CopyTree(world, original, parent, map, pending, isRoot: true);
        foreach (var (copy, _) in pending)
        {
            Remap(copy, map);
        }
        // A separate loop, so that OnCopied sees redirected fields in the whole tree. The copy has
        // no owner yet at that call, so reading GameObject, Transform or World in OnCopied throws.
        foreach (var (copy, owner) in pending)
        {
            copy.OnCopied();
            owner.AttachComponent(copy);
        }
        if (parent is null)
        {
            // The copied local pose would lose the original's parent: local (1,0,0) under an
            // unrotated, unscaled parent at (5,0,0) must land at (6,0,0). With a parent given, the
            // local pose stands.
            root.Transform.SetPositionAndRotation(original.Transform.Position, original.Transform.Rotation);
        }
        root.SetActive(original.ActiveSelf);
        return root;
    }

    private static GameObject CopyTree(World world, GameObject source, GameObject? parent,
        Dictionary<object, object> map, List<(Component, GameObject)> pending, bool isRoot)
    {
        var copy = world.CreateObject(source.Name, parent);
        if (isRoot)
        {
            copy.SetActive(false); // nothing wakes before the whole tree is there
        }
        else
        {
            // Setting a child's own flag wakes nothing while the root is inactive; it decides
            // whether the child wakes with the root.
            copy.SetActive(source.ActiveSelf);
        }
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var c in source.Components)
        {
            if (c.IsDestroyed)
            {
                continue;
            }
            var cc = c.CopyForClone();
            map[c] = cc;
            pending.Add((cc, copy));
        }
        foreach (var child in source.Transform.Children)
        {
            CopyTree(world, child.GameObject, copy, map, pending, isRoot: false);
        }
        return copy;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        // GetFields does not return private fields of base classes, so each level is read by
        // itself. The walk stops before Component, whose own state is reset by CopyForClone and
        // set by Attach.
        for (var type = copy.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsInitOnly && field.FieldType.IsValueType)
                {
                    continue;
                }
                var value = field.GetValue(copy);
                switch (value)
                {
                    case null:
                        break;
                    case GameObject or Transform or Component:
                        // References to things outside the tree are not in the map and stay as
                        // they are.
                        if (map.TryGetValue(value, out var mapped))
                        {
                            field.SetValue(copy, mapped);
                        }
                        break;
                    case Array { Length: > 0 } array:
                        field.SetValue(copy, CopyArray(array, map));
                        break;
                    case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                        field.SetValue(copy, CopyList(list, map));
                        break;
                    // Other objects, dictionaries included, remain shared with the original unless
                    // OnCopied replaces them.
                    default:
                        break;
                }
            }
        }
    }

    private static Array CopyArray(Array source, Dictionary<object, object> map)
    {
        var copy = (Array)source.Clone();
        for (var i = 0; i < copy.Length; i++)
        {
            var item = copy.GetValue(i);
            if (item is not null && map.TryGetValue(item, out var mapped))
            {
                copy.SetValue(mapped, i);
            }
        }
        return copy;
    }

    private static IList CopyList(IList source, Dictionary<object, object> map)
    {
        // The count selects the capacity constructor: the new list starts empty and has room for
        // the items.
        var copy = (IList)Activator.CreateInstance(source.GetType(), source.Count)!;
        foreach (var item in source)
        {
            copy.Add(item is not null && map.TryGetValue(item, out var mapped) ? mapped : item);
        }
        return copy;
    }
}
