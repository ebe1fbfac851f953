using System.Numerics;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Engine.Animation;

public sealed partial class Animator
{
    private float _rootMotionFall;

    /// <summary>
    /// Root motion moves a character capsule on this object through <see cref="CharacterController.Move"/>,
    /// so that walls stop it and the ground carries it; off the ground it falls under the physics
    /// gravity. Without an enabled capsule the transform moves by the displacement directly.
    /// </summary>
    private void ApplyRootDisplacement(float deltaTime)
    {
        if (GameObject.GetComponent<CharacterController>() is not { IsActiveAndEnabled: true } body)
        {
            _rootMotionFall = 0f;
            Transform.Position += DeltaPosition;
            return;
        }
        _rootMotionFall = body.IsGrounded ? 0f : _rootMotionFall - (World.Physics.Gravity.Y * deltaTime);
        body.Move(DeltaPosition - (Vector3.UnitY * (_rootMotionFall * deltaTime)));
    }
}
