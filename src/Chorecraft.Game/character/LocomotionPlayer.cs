/*
 * Drives the rider from Update, which reads the input into fields, turns the rider, then handles
 * door, wall, creatures, dismounting and swimming in that order. The fields are the link to the
 * rest: FixedUpdate sends them to the animator, whose root motion does the walking, while the
 * trigger callbacks set atDoor, currentDoor and swimming for a later Update. CastAhead serves both
 * the wall test and the search for creatures, with different lengths. Start fetches the components
 * once; one may be missing, so their uses check for null.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.worksites.props;

namespace Chorecraft.Game.character;

/// <summary>
/// The rider played with keyboard and mouse: a character capsule walked by the animator's root
/// motion, facing the camera's heading. Every frame it reads the axes, turns, walks through a door
/// on E, jumps a wall, mounts a horse or calls a dog in front of it, dismounts on F and swims.
/// </summary>
public sealed partial class LocomotionPlayer : Component
{
    public const float MaxSwimHeight = 8f;
    private const float HeadingRate = 4f;
    private const float RayLift = 1f;
    private const float WallRayLength = 1f;
    private const float CreatureRayLength = 3f;
    private const float SwimForwardSpeed = 2f;
    private const float SwimSinkFactor = 20f;

    public GameObject? currentHorse;
    public GameObject? currentDoor;
    public bool atDoor;
    private Transform? mountPoint;
    private Vector3 moveDirection;
    private Animator? _animator;
    private CharacterController? _charCtrl;
    public AudioClip[] m_FootstepSoundsGround = [];
    public AudioClip[] m_FootstepSoundsWater = [];
    public AudioClip? landingSound;
    private AudioSource? m_AudioSource;
    private bool _getOnHorse;
    private bool _jumpOverObstcle;
    public bool swimming;
    public bool _run;
    public bool ridingHorse;
    public bool canRotate = true;
    public bool holding;
    public bool alive = true;
    public bool waterWalk;
    public float _speed;
    public float _strafe;
    public float gravity;
    public float health;
    private float _mouseX;
    public int tapCount;

    private Camera? _camera;

    protected override void Start()
    {
        _animator = GetComponent<Animator>();
        _charCtrl = GetComponent<CharacterController>();
        m_AudioSource = GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        var input = World.Input;
        var dt = World.Clock.DeltaTime;
        _mouseX = input.GetAxis("Mouse X");
        _speed = input.GetAxis("Vertical");
        _strafe = input.GetAxis("Horizontal");
        _run = input.GetKey(Key.LeftShift);
        // False from TurnOffCollider to TurnOnCollider, which keeps the camera from turning the
        // rider during a wall jump or on a horse.
        if (canRotate)
        {
            TurnTowardCamera(dt);
        }
        if (input.GetKeyDown(Key.E))
        {
            if (!atDoor || currentDoor is null)
            {
                return;
            }
            GoThroughDoor(currentDoor);
        }
        JumpOverWall(input);
        MeetCreatures(input);
        if (ridingHorse && input.GetKey(Key.F))
        {
            Dismount();
        }
        if (_charCtrl is not null && !swimming && _charCtrl.IsGrounded)
        {
            moveDirection.Y = 0f;
        }
        if (swimming)
        {
            Swim(input, dt);
        }
    }

    private void TurnTowardCamera(float dt)
    {
        if (MainCamera() is not { } camera)
        {
            return;
        }
        var toward = MathUtil.LookRotation(camera.Transform.Forward);
        // A frame of 0.05 s gives 0.2, a fifth of the turn still left, so the turning slows as it
        // nears the camera's heading; from 0.25 s on, the clamp finishes it in one frame.
        var turned = Quaternion.Slerp(Transform.Rotation, toward, MathUtil.Clamp01(dt * HeadingRate));
        // Only the yaw is kept, so a camera looking up or down does not tilt the rider.
        Transform.Rotation = MathUtil.Euler(0f, MathUtil.ToEuler(turned).Y, 0f);
    }

    private void GoThroughDoor(GameObject door)
    {
        if (door.GetComponent<DoorControl>() is not { } record)
        {
            World.Log.Write("Doorway " + door.Name + " has no DoorControl");
            /// <summary>
            /// Forgotten so that the next E does not log again; entering a doorway sets it anew.
            /// </summary>
            currentDoor = null;
            return;
        }
        if (record.teleportTo is { } to)
        {
            Transform.Position = to.Position;
            Transform.Rotation = to.Rotation;
        }
        // The door's light values apply even when it has no teleport target.
        var look = RenderSettings.Of(World);
        look.AmbientIntensity = record.AmbIntens;
        look.ReflectionIntensity = record.ReflIntens;
        currentDoor = null;
    }

    private void JumpOverWall(InputSystem input)
    {
        // With no wall ahead the flag is left alone, so a jump under way keeps it until
        // TurnOnCollider.
        if (CastAhead(WallRayLength) is { } hit && hit.Tag == RiderNames.WallTag)
        {
            _jumpOverObstcle = input.GetButtonDown("Jump") && !_jumpOverObstcle;
        }
    }

    private void Swim(InputSystem input, float dt)
    {
        var body = _charCtrl;
        if (input.GetButton("Jump"))
        {
            body?.Move(Vector3.UnitY * (gravity / 2f * dt));
            // A stroke of 0.1 from 7.95 ends at 8, not 8.05; the height is set on the transform
            // directly, not through Move.
            if (Transform.Position.Y >= MaxSwimHeight)
            {
                Transform.Position = Transform.Position with { Y = MaxSwimHeight };
            }
        }
        moveDirection = new Vector3(0f, 0f, SwimForwardSpeed * input.GetAxis("Vertical"));
        moveDirection.Y = -SwimSinkFactor * gravity * dt;
        // The vector is built in the rider's own axes, with Z ahead, and must be turned into world
        // axes before Move.
        moveDirection = Transform.TransformDirection(moveDirection);
        body?.Move(moveDirection * dt);
    }

    /// <summary>What the ray from chest height straight ahead meets within <paramref name="length"/>.</summary>
    private GameObject? CastAhead(float length)
    {
        var origin = Transform.Position + (Vector3.UnitY * RayLift);
        return World.Physics.Raycast(origin, Transform.Forward, out var hit, length, Layers.DefaultRaycastMask) ? hit.Collider.GameObject : null;
    }

    private Camera? MainCamera()
    {
        // The cached camera serves while it is enabled and still main; only when that fails is the
        // world searched.
        if (_camera is { IsActiveAndEnabled: true, IsMain: true })
        {
            return _camera;
        }
        _camera = null;
        foreach (var camera in World.FindObjectsOfType<Camera>())
        {
            // The loop runs on, so of several main cameras the last one found wins. With none the
            // result is null and TurnTowardCamera leaves the heading as it is.
            if (camera.IsMain)
            {
                _camera = camera;
            }
        }
        return _camera;
    }
}
