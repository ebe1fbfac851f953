using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.content.animation;

namespace Chorecraft.Game.character;

/// <summary>
/// The horse: obeys the axes while the rider has it under control (walk forward, back at half speed,
/// turn), and always falls under its own gravity, which the ground takes away again.
/// </summary>
public sealed class HorseControl : Component
{
    private const float WalkSpeed = 3f;
    private const float RunSpeed = 8f;

    private Animator? _animator;
    private CharacterController? _charCtrl;

    /// <summary>Only its vertical part changes: the fall.</summary>
    public Vector3 moveDirection;
    private bool _run;
    public bool canControll;
    private float _speed;
    private float _strafe;
    private float _walkSpeed = 2f;
    public float rotationSpeed = 60f;
    public float gravity = 10f;
    public float speed = 6f;
    public GameObject? backBone;
    public GameObject? horseSaddle;

    protected override void Start()
    {
        _animator = GetComponent<Animator>();
        _charCtrl = GetComponent<CharacterController>();
    }

    protected override void Update()
    {
        var dt = World.Clock.DeltaTime;
        if (canControll)
        {
            Obey(World.Input, dt);
        }
        else
        {
            _speed = 0f;
            _strafe = 0f;
        }
        if (_charCtrl is null)
        {
            return;
        }
        _charCtrl.Move(moveDirection * speed * dt);
        // Standing on the ground ends the fall; otherwise it would grow without end and carry the horse through the ground.
        if (_charCtrl.IsGrounded)
        {
            moveDirection.Y = 0f;
        }
        moveDirection.Y -= gravity * dt;
    }

    protected override void FixedUpdate()
    {
        if (_animator is not { } a)
        {
            return;
        }
        a.SetFloat(RiderParameters.Speed, _speed);
        a.SetFloat(RiderParameters.Strafe, _strafe);
        a.SetBool(RiderParameters.Running, _run);
    }

    private void Obey(InputSystem input, float dt)
    {
        _run = input.GetKey(Key.LeftShift);
        _speed = input.GetAxis("Vertical");
        _strafe = input.GetAxis("Horizontal");
        var forward = Transform.Forward;
        if (_speed > 0f)
        {
            _charCtrl?.Move(forward * _walkSpeed * dt);
        }
        else if (_speed < 0f)
        {
            _charCtrl?.Move(forward * -_walkSpeed / 2f * dt);
        }
        if (_strafe != 0f)
        {
            Transform.Rotation = MathUtil.Euler(0f, _strafe * rotationSpeed * dt, 0f) * Transform.Rotation;
        }
        _walkSpeed = _run ? RunSpeed : WalkSpeed;
    }
}
