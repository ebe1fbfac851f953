using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.character;

/// <summary>
/// The held fishing pole's line, drawn from the rod tip to the float after the pose of the frame is
/// set: while the crafter fishes, the float lies on the water a cast's reach ahead of it; otherwise
/// it hangs a little below the tip. Cast, the float flies from the tip out to the water at a set speed.
/// </summary>
public sealed class FishingLine : Component
{
    /// <summary>How far ahead of the crafter's feet the cast float lies.</summary>
    public const float CastReach = 2.2f;

    private const float HangLength = 0.45f;
    private const float FloatSpeed = 3.5f;

    /// <summary>The height the cast float rests at: the pond's surface, level with the ground, plus half the float.</summary>
    public float RestingHeight = 0.09f;

    public Transform? Tip;
    public Transform? Line;
    public Transform? Float;

    /// <summary>The length of the line's mesh along its local up, unscaled.</summary>
    public float BuiltLength = 1f;

    private CrafterController? _crafter;
    private Vector3 _float;
    private bool _placed;

    protected override void Start() => _crafter = GameObject.GetComponentInParent<CrafterController>();

    protected override void OnEnable() => _placed = false;

    protected override void LateUpdate()
    {
        if (_crafter is null || Tip is null || Line is null || Float is null)
        {
            return;
        }
        var tip = Tip.Position;
        var cast = _crafter.charState == CharacterState.Fishing;
        var target = cast ? CastPoint() : tip - new Vector3(0f, HangLength, 0f);
        _float = cast && _placed ? MoveTowards(_float, target, FloatSpeed * World.Clock.DeltaTime) : target;
        _placed = true;
        Float.SetPositionAndRotation(_float, Quaternion.Identity);
        var span = _float - tip;
        var length = span.Length();
        if (length < 1e-4f)
        {
            return;
        }
        Line.SetPositionAndRotation(tip + (span * 0.5f), FromUp(span / length));
        Line.LocalScale = new Vector3(1f, length / BuiltLength, 1f);
    }

    private Vector3 CastPoint()
    {
        var feet = _crafter!.Transform.Position;
        var ahead = _crafter.Transform.Forward with { Y = 0f };
        ahead = ahead.LengthSquared() > 1e-6f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
        return (feet + (ahead * CastReach)) with { Y = RestingHeight };
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var left = to - from;
        var distance = left.Length();
        return distance <= step ? to : from + (left * (step / distance));
    }

    /// <summary>The turn that takes local up onto <paramref name="direction"/> (a unit vector).</summary>
    private static Quaternion FromUp(Vector3 direction)
    {
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot < -0.9999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        return Quaternion.Normalize(new Quaternion(axis, 1f + dot));
    }
}
