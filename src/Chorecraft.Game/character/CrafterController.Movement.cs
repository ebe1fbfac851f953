/*
 * Turns the walk input into the rigid body's velocity and facing, and reports both motion and
 * grounding state. Each physics step casts for ground and lets the character state choose between
 * root motion and gravity. After Update has set inputVec, LateUpdate feeds the animator, settles
 * the run flag and then moves the body; the flag must come first because CurrentSpeed reads it.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;

namespace Chorecraft.Game.character;

/// <summary>Grounding and the root-motion rule every physics step; velocity, turning and animator values after every frame.</summary>
public sealed partial class CrafterController
{
    private const float GroundRayLift = 0.4f;
    private const float GroundRayLength = 100f;
    /// <summary>
    /// Measured from the lifted origin, so ground counts down to 0.45 - 0.4 = 0.05 below the feet.
    /// </summary>
    private const float GroundedBelowRayOrigin = 0.45f;

    protected override void FixedUpdate()
    {
        CheckGround();
        var rootMotion = CharacterStateRules.UsesRootMotion(charState);
        Anim.ApplyRootMotion = rootMotion;
        Body.UseGravity = !rootMotion;
        if (rootMotion)
        {
            isMoving = false;
        }
    }

    protected override void LateUpdate()
    {
        // Read before UpdateMovement writes a new velocity, so the animator gets the one the body
        // already has. Divided by runSpeed, a default walk gives 4 / 8 = 0.5.
        var local = Transform.InverseTransformDirection(Body.Velocity);
        if (charState != CharacterState.PushPull)
        {
            Anim.SetFloat(LocomotionBlend.VelocityX, local.X / runSpeed);
            Anim.SetFloat(LocomotionBlend.VelocityY, local.Z / runSpeed);
        }
        UpdateRunFlag();
        isMoving = UpdateMovement() > 0f;
        Anim.SetBool(LocomotionBlend.Moving, isMoving);
    }

    private void CheckGround()
    {
        var origin = Transform.Position + (Vector3.UnitY * GroundRayLift);
        // No ground at all below: keep what was known.
        if (World.Physics.Raycast(origin, -Vector3.UnitY, out var hit, GroundRayLength, Layers.DefaultRaycastMask))
        {
            isGrounded = hit.Distance < GroundedBelowRayOrigin;
        }
    }

    private void UpdateRunFlag()
    {
        if (!inputRun)
        {
            Anim.SetBool(LocomotionBlend.Running, false);
            isRunning = false;
        }
        else if (!CharacterStateRules.RefusesRunning(charState))
        {
            Anim.SetBool(LocomotionBlend.Running, true);
            isRunning = true;
        }
    }

    /// <summary>Sets the body's velocity and facing from the input; returns the length of the raw input.</summary>
    private float UpdateMovement()
    {
        // Diagonal input such as (1, 0, 1) has length 1.41 and is cut to 1, so it is no faster
        // than straight.
        var motion = inputVec.Length() > 1f ? Vector3.Normalize(inputVec) : inputVec;
        if (isPaused || CharacterStateRules.KeepsVelocity(charState))
        {
            // Crawl still steers, at its own speed; otherwise this branch reuses the last
            // newVelocity.
            if (charState == CharacterState.Crawl)
            {
                newVelocity = motion * crawlSpeed;
            }
        }
        else
        {
            newVelocity = motion * CurrentSpeed();
        }
        if (!isPaused && !CharacterStateRules.KeepsFacing(charState) && inputVec != Vector3.Zero)
        {
            var toward = MathUtil.LookRotation(inputVec, Vector3.UnitY);
            var t = MathUtil.Clamp01(World.Clock.DeltaTime * rotationSpeed);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, toward, t);
        }
        var body = Body;
        // Keeps the body's own vertical speed, so walking does not cancel a fall.
        newVelocity.Y = body.Velocity.Y;
        body.Velocity = newVelocity;
        return inputVec.Length();
    }

    private float CurrentSpeed()
    {
        if (isRunning)
        {
            return runSpeed;
        }
        return isSpearfishing ? spearfishingSpeed : walkSpeed;
    }
}
