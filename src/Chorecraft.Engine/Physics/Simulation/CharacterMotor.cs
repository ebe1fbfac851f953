using System.Numerics;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics.Geometry;

namespace Chorecraft.Engine.Physics.Simulation;

/// <summary>
/// Moves a character's solid shapes through the static scene in short steps, so that it stands on
/// ground, slides along walls and climbs ledges.
/// </summary>
/// <remarks>
/// Moves a character's solid shapes through the static scene: the motion is cut into steps no longer
/// than half the thinnest shape, and after each step the shapes are pushed out of what they overlap.
/// Ground (no steeper than the slope limit) pushes straight up and stops the fall; walls push sideways
/// only, and the rest of the motion slides along them. A grounded character first tries the move lifted
/// by its step height and set down again, which climbs ledges and hugs downhill slopes; if that does
/// not end on ground, the plain move is used. One motor per world; its buffers are reused.
/// </remarks>
internal sealed partial class CharacterMotor(List<Collider> colliders)
{
    private const int MaxSubsteps = 64;
    private const float ProbeDepth = 0.02f;

    private readonly List<ShapeGeometry> _parts = [];
    private readonly List<Collider> _obstacles = [];
    private Vector3 _start;
    private float _groundFacing;
    private float _maxStep;
    private float _stepOffset;
    private float _feet;

    public CollisionFlags Move(CharacterController character, Vector3 motion, out Vector3 end, out bool grounded)
    {
        _start = character.Transform.Position;
        GatherParts(character);
        if (_parts.Count == 0)
        {
            end = _start + motion;
            grounded = false;
            return CollisionFlags.None;
        }
        GatherObstacles(character, motion);
        _groundFacing = MathF.Max(MathF.Cos(character.SlopeLimit * MathUtil.Deg2Rad), 0.01f);
        _stepOffset = character.StepOffset;
        var walker = new Walker { Position = _start };
        var across = new Vector3(motion.X, 0f, motion.Z);
        var stepped = false;
        if (character.IsGrounded && character.StepOffset > 0f && motion.Y <= 0f && across != Vector3.Zero)
        {
            var lifted = walker;
            Walk(ref lifted, new Vector3(0f, character.StepOffset, 0f));
            var risen = lifted.Position.Y - _start.Y;
            Walk(ref lifted, across);
            Walk(ref lifted, new Vector3(0f, motion.Y - risen, 0f));
            Settle(ref lifted, motion.Y);
            if (lifted.Grounded)
            {
                walker = lifted;
                stepped = true;
            }
        }
        if (!stepped)
        {
            Walk(ref walker, across);
            Walk(ref walker, new Vector3(0f, motion.Y, 0f));
            Settle(ref walker, motion.Y);
        }
        _obstacles.Clear();
        end = walker.Position;
        grounded = walker.Grounded;
        return walker.Flags;
    }

    private void GatherParts(CharacterController character)
    {
        _parts.Clear();
        _maxStep = float.PositiveInfinity;
        _feet = float.PositiveInfinity;
        var components = character.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsTrigger: false, IsActiveAndEnabled: true } part and not TerrainCollider)
            {
                var g = part.Geometry;
                _parts.Add(g);
                _feet = MathF.Min(_feet, g.Min.Y - _start.Y);
                var thinnest = g.Kind == ShapeKind.Box ? MathF.Min(g.HalfExtents.X, MathF.Min(g.HalfExtents.Y, g.HalfExtents.Z)) : g.Radius;
                _maxStep = MathF.Min(_maxStep, MathF.Max(thinnest, 0.02f));
            }
        }
    }

    private void GatherObstacles(CharacterController character, Vector3 motion)
    {
        var min = _parts[0].Min;
        var max = _parts[0].Max;
        foreach (var part in _parts)
        {
            min = Vector3.Min(min, part.Min);
            max = Vector3.Max(max, part.Max);
        }
        var margin = new Vector3(character.StepOffset + ProbeDepth + 0.05f);
        var low = Vector3.Min(min, min + motion) - margin;
        var high = Vector3.Max(max, max + motion) + margin;
        _obstacles.Clear();
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger && collider.Geometry.BoundsOverlap(low, high) && !collider.Transform.IsChildOf(character.Transform))
            {
                _obstacles.Add(collider);
            }
        }
    }

    private void Settle(ref Walker walker, float fall)
    {
        if (walker.Grounded || fall > 0f)
        {
            return;
        }
        var probe = walker;
        Walk(ref probe, new Vector3(0f, -ProbeDepth, 0f));
        if (probe.Grounded)
        {
            walker.Grounded = true;
            walker.Flags |= CollisionFlags.Below;
        }
    }

    private void Walk(ref Walker walker, Vector3 delta)
    {
        var distance = delta.Length();
        var count = distance > 0f ? Math.Clamp((int)MathF.Ceiling(distance / _maxStep), 1, MaxSubsteps) : 1;
        var step = delta / count;
        for (var k = 0; k < count; k++)
        {
            walker.Position += step;
            Resolve(ref walker, ref step);
        }
    }

    private struct Walker
    {
        public Vector3 Position;
        public CollisionFlags Flags;
        public bool Grounded;
    }
}
