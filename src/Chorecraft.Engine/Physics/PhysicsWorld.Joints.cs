/*
 * Ties pairs of rigid bodies together for character joints and renews those ties as bodies come
 * and go. Adding or removing a joint edits the list of links, while Simulate calls SyncJoints
 * after the colliders are synced and before the world advances. A link remembers the two bodies
 * its constraints were made between, so a changed body leads through Unjoin to Join.
 */
using System.Numerics;
using Chorecraft.Engine.Physics.Simulation;
using Jitter2.Dynamics.Constraints;

namespace Chorecraft.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<JointLink> _joints = [];

    internal void Add(CharacterJoint joint)
    {
        // Reading Host creates the simulation if there is none yet; without one, Simulate returns
        // before it reaches the joints.
        _ = Host;
        _joints.Add(new JointLink(joint));
    }

    internal void Remove(CharacterJoint joint)
    {
        for (var i = 0; i < _joints.Count; i++)
        {
            if (_joints[i].Joint == joint)
            {
                Unjoin(_joints[i]);
                _joints.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Before a step: joints whose bodies came or went are made anew between the bodies there are now.</summary>
    private void SyncJoints()
    {
        for (var i = 0; i < _joints.Count; i++)
        {
            var link = _joints[i];
            var own = link.Joint.GetComponent<Rigidbody>()?.Sim;
            var other = link.Joint.ConnectedBody is { IsActiveAndEnabled: true } connected ? connected.Sim : null;
            // A rigid body disabled and enabled again between steps has a new SimBody, so it
            // differs here; an empty link matches two missing bodies.
            if (own == link.Own && other == link.Other)
            {
                continue;
            }
            Unjoin(link);
            // The link stays empty, so the joint is tried again each step until it has two
            // different bodies.
            if (own is null || other is null || own == other)
            {
                continue;
            }
            Join(link, own, other);
        }
    }

    private void Join(JointLink link, SimBody own, SimBody other)
    {
        var world = Host.World;
        var anchor = link.Joint.Transform.Position;
        var socket = world.CreateConstraint<BallSocket>(other.Body, own.Body);
        socket.Initialize(anchor);
        var cone = world.CreateConstraint<ConeLimit>(other.Body, own.Body);
        cone.Initialize(Vector3.Transform(Vector3.UnitY, link.Joint.Transform.Rotation), AngularLimit.FromDegree(0f, link.Joint.SwingLimit));
        link.Own = own;
        link.Other = other;
        link.Socket = socket;
        link.Cone = cone;
    }

    private void Unjoin(JointLink link)
    {
        // A body leaving the simulation takes its constraints with it.
        if (link.Socket is { } socket && link.Own is { } own && link.Other is { } other && _bodies.Contains(own) && _bodies.Contains(other))
        {
            // Join sets socket and cone together, after going through Host, so neither the host
            // nor the cone is null here.
            _host!.World.Remove(socket);
            _host.World.Remove(link.Cone!);
        }
        link.Own = null;
        link.Other = null;
        link.Socket = null;
        link.Cone = null;
    }

    private sealed class JointLink(CharacterJoint joint)
    {
        public CharacterJoint Joint { get; } = joint;

        public SimBody? Own { get; set; }

        public SimBody? Other { get; set; }

        public BallSocket? Socket { get; set; }

        public ConeLimit? Cone { get; set; }
    }
}
