using System.Globalization;
using System.Numerics;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.effects.range;

/// <summary>
/// The range's turret: aimed with the "Horizontal" and "Vertical" axes, easing its turning speed up
/// and down; fires while "Fire1" is held, at most <see cref="fireRate"/> shots a minute, with a
/// muzzle flash (M cycles the three kinds), a short muzzle light and a traced bullet; a laser sight
/// shows where it points. Its barrel points along its own down axis.
/// </summary>
public sealed partial class controller : Component
{
    public const int MinFireRate = 100;
    public const int MaxFireRate = 900;
    public const float MuzzleLightSeconds = 0.02f;
    public const float LaserLength = 200f;
    public const float TraceLength = 1000f;
    public const float Damage = 10f;
    private const float FlashChangeSeconds = 0.25f;
    private const float AimDistance = 100f;

    public float rotationSpeed = 50f;
    public Camera? mainCamera;
    public Transform? cameraAnchor;
    public Transform? muzzleflashLocation;
    public int fireRate = 800;
    public Light? muzzleLight;
    public Text? muzzleFlashTypeLabel;
    public GameObject?[] muzzleFlashes = [];
    public int currentMuzzleFlashType;

    /// <summary>Debug switch: log the eased turning speed every frame (off: a line a frame would flood the log).</summary>
    public bool logRotationSpeed;

    private LineRenderer? laserAim;
    private Vector3 vecPointAt;
    private float lastFireTime = -1f;
    private float enableMuzzleLightUntil = -1f;
    private BulletImpacts? bulletImpactCTRL;
    private float currentRotationSpeed;
    private float muzzleflashChangeTimeThrottle;

    private float Now => (float)World.Clock.Time;

    private Transform Muzzle => muzzleflashLocation ?? Transform;

    protected override void Start()
    {
        vecPointAt = AimPoint();
        lastFireTime = enableMuzzleLightUntil = -1f;
        bulletImpactCTRL = World.FindWithTag(BulletImpacts.ControlTag)?.GetComponent<BulletImpacts>();
        if (bulletImpactCTRL is null)
        {
            World.Log.Write($"The turret finds no bullet impacts behind \"{BulletImpacts.ControlTag}\": hits show no impact");
        }
        laserAim = GetComponent<LineRenderer>();
        currentRotationSpeed = rotationSpeed;
        muzzleflashChangeTimeThrottle = Now;
    }

    protected override void Update()
    {
        CycleFlashType();
        Aim();
        FollowWithCamera();
        if (World.Input.GetButton("Fire1"))
        {
            Fire();
        }
        fireRate = Math.Clamp(fireRate, MinFireRate, MaxFireRate);
        if (muzzleLight is not null)
        {
            muzzleLight.Enabled = Now <= enableMuzzleLightUntil;
        }
        if (laserAim is not null)
        {
            laserAim.PositionCount = 2;
            laserAim.SetPosition(0, Muzzle.Position);
            laserAim.SetPosition(1, Muzzle.Position + (Muzzle.Forward * LaserLength));
        }
    }

    private void CycleFlashType()
    {
        if (World.Input.GetKey(Key.M) && Now >= muzzleflashChangeTimeThrottle)
        {
            muzzleflashChangeTimeThrottle = Now + FlashChangeSeconds;
            currentMuzzleFlashType = (currentMuzzleFlashType + 1) % MuzzleFlashTypes.Count;
        }
        if (muzzleFlashTypeLabel is not null)
        {
            muzzleFlashTypeLabel.Value = MuzzleFlashTypes.Labels[Math.Clamp(currentMuzzleFlashType, 0, MuzzleFlashTypes.Count - 1)];
        }
    }

    private void Aim()
    {
        var v = World.Input.GetAxis("Vertical");
        var h = World.Input.GetAxis("Horizontal");
        var dt = World.Clock.DeltaTime;
        var c0 = currentRotationSpeed;
        // Idle is told by the axes at full speed: by the eased speed alone, a turret at rest for a few
        // seconds would count even a full stick as idle and never turn again.
        var idle = MathF.Abs(v * rotationSpeed) <= 0.1f && MathF.Abs(h * rotationSpeed) <= 0.1f;
        var c1 = idle ? MathUtil.Lerp(c0, 0f, dt * 2.5f) : MathUtil.Lerp(c0, rotationSpeed, dt * 1.5f);
        currentRotationSpeed = c1;
        if (logRotationSpeed)
        {
            World.Log.Write(c1.ToString(CultureInfo.InvariantCulture));
        }
        var degrees = c0 * c1 * 0.03f * dt;
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, h * degrees * MathUtil.Deg2Rad);
        var pitch = Quaternion.CreateFromAxisAngle(Transform.Right, -v * degrees * MathUtil.Deg2Rad);
        Transform.Rotation = Quaternion.Normalize(Transform.Rotation * yaw * pitch);
    }

    private void FollowWithCamera()
    {
        var t = World.Clock.DeltaTime * 4f;
        vecPointAt = Vector3.Lerp(vecPointAt, AimPoint(), MathUtil.Clamp01(t));
        if (mainCamera is null)
        {
            return;
        }
        mainCamera.Transform.LookAt(vecPointAt);
        if (cameraAnchor is not null)
        {
            mainCamera.Transform.Position = Vector3.Lerp(mainCamera.Transform.Position, cameraAnchor.Position, MathUtil.Clamp01(t));
        }
    }

    private Vector3 AimPoint() => Transform.Position - (AimDistance * Transform.Up);
}
