/*
 * Files rotation, position and root-motion keys in lists sorted by time, which Build copies into
 * curves. The key methods return the builder, so calls chain. The length is checked only in Build,
 * where the AnimationClip constructor throws unless it is positive.
 */
using System.Numerics;

namespace Chorecraft.Engine.Animation;

/// <summary>Collects keys joint by joint and builds an <see cref="AnimationClip"/>; keys may come in any order.</summary>
public sealed class AnimationClipBuilder
{
    private readonly string _name;
    private readonly float _length;
    private readonly bool _loop;
    /// <summary>
    /// Joints in the order of their first key of either sort; Build makes one track per entry, in
    /// this order.
    /// </summary>
    private readonly List<string> _joints = [];
    private readonly Dictionary<string, SortedList<float, Quaternion>> _rotations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SortedList<float, Vector3>> _positions = new(StringComparer.Ordinal);
    private readonly SortedList<float, Vector3> _root = [];

    public AnimationClipBuilder(string name, float length, bool loop = false)
    {
        _name = name;
        _length = length;
        _loop = loop;
    }

    public AnimationClipBuilder Rotation(string joint, float time, Quaternion rotation)
    {
        // The indexer replaces a key at the same time: two rotations given for 0.5 leave the
        // second.
        Keys(_rotations, joint)[time] = rotation;
        return this;
    }

    public AnimationClipBuilder Position(string joint, float time, Vector3 position)
    {
        Keys(_positions, joint)[time] = position;
        return this;
    }

    /// <summary>The object's displacement from the clip's start at <paramref name="time"/>, in its local frame.</summary>
    public AnimationClipBuilder RootMotion(float time, Vector3 offset)
    {
        _root[time] = offset;
        return this;
    }

    public AnimationClip Build()
    {
        var tracks = new List<JointTrack>(_joints.Count);
        foreach (var joint in _joints)
        {
            // A joint enters the list with its first key of either sort, so one of its two curves
            // may be null.
            var rotation = _rotations.TryGetValue(joint, out var r) ? new RotationCurve([.. r.Keys], [.. r.Values]) : null;
            var position = _positions.TryGetValue(joint, out var p) ? new PositionCurve([.. p.Keys], [.. p.Values]) : null;
            tracks.Add(new JointTrack(joint, rotation, position));
        }
        var root = _root.Count > 0 ? new PositionCurve([.. _root.Keys], [.. _root.Values]) : null;
        return new AnimationClip(_name, _length, _loop, tracks, root);
    }

    private SortedList<float, T> Keys<T>(Dictionary<string, SortedList<float, T>> table, string joint)
    {
        if (!table.TryGetValue(joint, out var keys))
        {
            keys = [];
            table[joint] = keys;
            // The joint may already be listed through the other table; without this test, one with
            // both rotations and positions would get two tracks.
            if (!_joints.Contains(joint))
            {
                _joints.Add(joint);
            }
        }
        return keys;
    }
}
