using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.rig;

/// <summary>
/// The crafter's body: joints named by <see cref="CrafterJoints"/> under one model object, coloured
/// low-poly parts on them, and the mounts where held items go. Put the <c>Animator</c> on
/// <paramref name="parent"/> (or any ancestor of the model): it finds the joints by name.
/// </summary>
public sealed class CrafterRig
{
    private readonly Dictionary<string, GameObject> _nodes;

    private CrafterRig(GameObject model, Dictionary<string, GameObject> nodes)
    {
        Model = model;
        _nodes = nodes;
    }

    public GameObject Model { get; }

    /// <summary>A joint or mount by its name from <see cref="CrafterJoints"/>.</summary>
    public GameObject this[string name] => _nodes.TryGetValue(name, out var node) ? node : throw new KeyNotFoundException($"the crafter rig has no '{name}'");

    public GameObject RightHandMount => this[CrafterJoints.RightHandMount];

    public GameObject LeftHandMount => this[CrafterJoints.LeftHandMount];

    public static CrafterRig Build(World world, GameObject parent)
    {
        var kit = new ModelKit(world);
        var model = kit.Node(parent, CrafterJoints.Model, Vector3.Zero);
        var nodes = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var joint in CrafterSkeleton.Joints)
        {
            var owner = joint.Parent is null ? model : nodes[joint.Parent];
            nodes[joint.Name] = kit.Node(owner, joint.Name, joint.Position);
        }
        CrafterBody.Dress(kit, nodes);
        // Mounts turn a quarter about X, so that a handle built along +Y points out of the fist's thumb side.
        var grip = new Vector3(90f, 0f, 0f);
        Mount(kit, nodes, CrafterJoints.RightHandMount, nodes[CrafterJoints.RightHand], new(0f, -0.065f, 0.005f), grip);
        Mount(kit, nodes, CrafterJoints.LeftHandMount, nodes[CrafterJoints.LeftHand], new(0f, -0.065f, 0.005f), grip);
        Mount(kit, nodes, CrafterJoints.CarryMount, nodes[CrafterJoints.Chest], new(0f, -0.08f, 0.34f), default);
        Mount(kit, nodes, CrafterJoints.OverheadMount, nodes[CrafterJoints.Chest], new(0f, 0.78f, 0.06f), default);
        Mount(kit, nodes, CrafterJoints.SeatMount, model, Vector3.Zero, default);
        Mount(kit, nodes, CrafterJoints.CartMount, model, new(0f, 0f, 0.36f), default);
        return new CrafterRig(model, nodes);
    }

    private static void Mount(ModelKit kit, Dictionary<string, GameObject> nodes, string name, GameObject on, Vector3 position, Vector3 euler) =>
        nodes[name] = kit.Node(on, name, position, euler);
}
