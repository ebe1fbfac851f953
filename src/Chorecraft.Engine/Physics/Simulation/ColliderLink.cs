using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Chorecraft.Engine.Physics.Simulation;

/// <summary>What the physics world knows about one collider; a copied collider starts with a fresh one.</summary>
internal sealed class ColliderLink
{
    /// <summary>Stable number for pair keys, given at the first registration.</summary>
    public int Serial { get; set; } = -1;

    public bool Registered { get; set; }

    /// <summary>The rigid body it moved with at the last step, if any.</summary>
    public Rigidbody? Owner { get; set; }

    /// <summary>Has a rigid body or belongs to a character: trigger pairs need one such side.</summary>
    public bool IsMover { get; set; }

    /// <summary>The body its shapes are on, or null while it is a trigger.</summary>
    public SimBody? Body { get; set; }

    /// <summary>Its own static body, when it has no rigid body.</summary>
    public SimBody? OwnBody { get; set; }

    public List<RigidBodyShape> Shapes { get; } = [];

    public int BuiltRevision { get; set; } = -1;

    public Vector3 BuiltScale { get; set; }

    public Vector3 BuiltCenter { get; set; }

    public int CheckedVersion { get; set; } = -1;

    public Vector3 Offset { get; set; }

    public Quaternion Turn { get; set; } = Quaternion.Identity;

    /// <summary>The one shape of a primitive collider taken off its body, kept to go back on unchanged.</summary>
    public TransformedShape? Spare { get; set; }

    public int SpareRevision { get; set; } = -1;

    public Vector3 SpareScale { get; set; }

    public Vector3 SpareCenter { get; set; }

    public void Forget()
    {
        Shapes.Clear();
        Body = null;
        BuiltRevision = -1;
        CheckedVersion = -1;
    }
}
