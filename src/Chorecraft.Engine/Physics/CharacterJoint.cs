using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Physics;

/// <summary>
/// Joins the rigid body on this object to <see cref="ConnectedBody"/> at this object's position, as a
/// ball joint whose swing away from the pose at joining is held within <see cref="SwingLimit"/>: the
/// limbs of a rag doll. The joint is made at the first physics step at which both bodies exist, in
/// the pose they have then; between two kinematic bodies it does nothing until one turns dynamic.
/// </summary>
public sealed class CharacterJoint : Component
{
    private float _swingLimit = 45f;

    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>Largest swing in degrees (1–179) of this body's up axis from where it was at joining.</summary>
    public float SwingLimit
    {
        get => _swingLimit;
        set => _swingLimit = value is >= 1f and <= 179f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "swing limit must be 1 to 179 degrees");
    }

    protected internal override void OnEnable() => World.Physics.Add(this);

    protected internal override void OnDisable() => World.Physics.Remove(this);
}
