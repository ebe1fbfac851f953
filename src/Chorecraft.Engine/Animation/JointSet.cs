using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Animation;

/// <summary>
/// The joints that a set of clips animates, found once by name under the animated object (the object
/// itself included, depth first, first match wins), with their bind poses and a track-to-joint map per
/// clip. Tracks of joints that are not there are skipped.
/// </summary>
internal sealed class JointSet
{
    private readonly Dictionary<AnimationClip, int[]> _maps = new(ReferenceEqualityComparer.Instance);

    private JointSet(Transform[] joints, bool[] positioned)
    {
        Joints = joints;
        HasPositionTrack = positioned;
        BindRotations = new Quaternion[joints.Length];
        BindPositions = new Vector3[joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            BindRotations[i] = joints[i].LocalRotation;
            BindPositions[i] = joints[i].LocalPosition;
        }
    }

    public Transform[] Joints { get; }

    public Quaternion[] BindRotations { get; }

    public Vector3[] BindPositions { get; }

    /// <summary>True for joints whose position some clip animates; the others keep whatever position they have.</summary>
    public bool[] HasPositionTrack { get; }

    public int Count => Joints.Length;

    public static JointSet Bind(Transform root, IEnumerable<AnimationClip> clips)
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        var joints = new List<Transform>();
        var positioned = new List<bool>();
        var maps = new List<(AnimationClip Clip, int[] Map)>();
        foreach (var clip in clips)
        {
            var map = new int[clip.Tracks.Count];
            for (var t = 0; t < map.Length; t++)
            {
                var name = clip.Tracks[t].Joint;
                if (!index.TryGetValue(name, out var slot))
                {
                    var found = FindDepthFirst(root, name);
                    slot = found is null ? -1 : joints.Count;
                    if (found is not null)
                    {
                        joints.Add(found);
                        positioned.Add(false);
                    }
                    index[name] = slot;
                }
                map[t] = slot;
                if (slot >= 0 && clip.Tracks[t].Position is not null)
                {
                    positioned[slot] = true;
                }
            }
            maps.Add((clip, map));
        }
        var set = new JointSet([.. joints], [.. positioned]);
        foreach (var (clip, map) in maps)
        {
            set._maps[clip] = map;
        }
        return set;
    }

    /// <summary>Adds the clip's pose at <paramref name="time"/> (seconds, already wrapped) with the given weight.</summary>
    public void Accumulate(AnimationClip clip, float time, float weight, PoseAccumulator pose)
    {
        if (weight <= 0f || !_maps.TryGetValue(clip, out var map))
        {
            return;
        }
        var tracks = clip.Tracks;
        for (var t = 0; t < map.Length; t++)
        {
            var joint = map[t];
            if (joint < 0)
            {
                continue;
            }
            var track = tracks[t];
            if (track.Rotation is { } rotation)
            {
                pose.AddRotation(joint, rotation.Sample(time), weight);
            }
            if (track.Position is { } position)
            {
                pose.AddPosition(joint, position.Sample(time), weight);
            }
        }
    }

    private static Transform? FindDepthFirst(Transform t, string name)
    {
        if (t.GameObject.Name == name)
        {
            return t;
        }
        for (var i = 0; i < t.ChildCount; i++)
        {
            var found = FindDepthFirst(t.GetChild(i), name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }
}
