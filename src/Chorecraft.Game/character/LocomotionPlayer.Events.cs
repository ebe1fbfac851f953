/*
 * Links the rider to its animator and surroundings: FixedUpdate copies the fields that Update
 * fills into the animator, and the trigger callbacks record the door the rider stands at and
 * whether it is in water. RiderAnimationEvents calls footStep during the gaits, and switches the
 * capsule off and on around a wall jump before it calls landing. Mounting and dismounting use the
 * same two switches. Each TurnOffCollider needs a later TurnOnCollider, because the pair also
 * locks and frees turning.
 */
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Time;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.content.animation;

namespace Chorecraft.Game.character;

/// <summary>Animator values every physics step, the animation events, the capsule switches and the door and water volumes.</summary>
public sealed partial class LocomotionPlayer
{
    private const float MouseDampSeconds = 0.3f;

    private bool _footstepsMissingLogged;

    protected override void FixedUpdate()
    {
        if (_animator is not { } a)
        {
            return;
        }
        var step = Clock.FixedDeltaTime;
        // The animator's own MouseX is the starting point, so the smoothing carries on from step
        // to step without a field here.
        a.SetFloat(RiderParameters.MouseX, AnimatorDamping.Damp(a.GetFloat(RiderParameters.MouseX), _mouseX, MouseDampSeconds, step));
        a.SetFloat(RiderParameters.Speed, _speed);
        a.SetFloat(RiderParameters.Strafe, _strafe);
        a.SetBool(RiderParameters.Run, _run);
        a.SetBool(RiderParameters.JumpOverObstcle, _jumpOverObstcle);
        a.SetBool(RiderParameters.OnHorse, _getOnHorse);
        a.SetBool(RiderParameters.Holding, holding);
        a.SetInteger(RiderParameters.SwingCount, tapCount);
        a.SetBool(RiderParameters.Swimming, swimming);
    }

    /// <summary>Animation event of the walk and run: a random footstep, which then moves to the front of its list.</summary>
    public void footStep()
    {
        if (ridingHorse)
        {
            return;
        }
        var clips = waterWalk ? m_FootstepSoundsWater : m_FootstepSoundsGround;
        if (clips.Length == 0)
        {
            // Reached at every footfall, so the flag keeps the log to one line.
            if (!_footstepsMissingLogged)
            {
                _footstepsMissingLogged = true;
                World.Log.Write("No footstep clips: footsteps are silent");
            }
            return;
        }
        var i = World.Random.Next(0, clips.Length);
        // With i = 2, clips a, b, c become c, b, a: the swap reorders the public array itself.
        Play(clips[i]);
        (clips[i], clips[0]) = (clips[0], clips[i]);
    }

    /// <summary>Animation event at the end of a jump.</summary>
    public void landing()
    {
        if (landingSound is not null)
        {
            Play(landingSound);
        }
    }

    public void TurnOffCollider()
    {
        if (_charCtrl is not null)
        {
            _charCtrl.Enabled = false;
        }
        canRotate = false;
    }

    public void TurnOnCollider()
    {
        if (_charCtrl is not null)
        {
            _charCtrl.Enabled = true;
        }
        // Ends the jump request, so the next FixedUpdate clears the animator's bool too.
        // DismountRoutine also comes through here.
        _jumpOverObstcle = false;
        canRotate = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == RiderNames.DoorwayTag)
        {
            atDoor = true;
            currentDoor = other.GameObject;
        }
        else if (other.Tag == RiderNames.UnderWaterTag)
        {
            swimming = true;
            // In water Swim moves the capsule, so the animation's root motion must not add to it;
            // leaving the water turns it on again.
            SetRootMotion(false);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == RiderNames.DoorwayTag)
        {
            atDoor = false;
            currentDoor = null;
        }
        else if (other.Tag == RiderNames.UnderWaterTag)
        {
            swimming = false;
            SetRootMotion(true);
        }
    }

    private void SetRootMotion(bool on)
    {
        if (_animator is not null)
        {
            _animator.ApplyRootMotion = on;
        }
    }

    private void Play(AudioClip clip)
    {
        if (m_AudioSource is null)
        {
            return;
        }
        m_AudioSource.Clip = clip;
        m_AudioSource.Play();
    }
}
