/*
 * Pushes the walker out of solids after each substep of a move. Resolve tests the parts against
 * the gathered obstacles, sending terrain through LeaveTerrain and LeaveTriangle one triangle at a
 * time; an overlap ends in Stand or Push, which move the walker, set its flags and trim the step
 * that Walk reuses for its remaining substeps. Parts keep the pose they had at _start, so they are
 * translated by the distance covered so far. Move must set the shared fields before the first
 * Walk.
 */
using System.Numerics;
using Chorecraft.Engine.Physics.Geometry;

namespace Chorecraft.Engine.Physics.Simulation;

/// <summary>How the character's shapes are pushed out of what they overlap after each step of a move.</summary>
internal sealed partial class CharacterMotor
{
    private const int Passes = 4;
    /// <summary>
    /// Shallower overlaps count as resolved, so rounding left by one push does not trigger another
    /// pass.
    /// </summary>
    private const float Tolerance = 1e-5f;
    private const float CeilingFacing = -0.05f;
    private const float LedgeFacing = 0.05f;
    private const float LedgeProbe = 0.05f;

    private void Resolve(ref Walker walker, ref Vector3 step)
    {
        // Leaving one obstacle can press the walker into another, so passes repeat until one
        // pushes nothing, up to the limit.
        for (var pass = 0; pass < Passes; pass++)
        {
            var pushed = false;
            foreach (var obstacle in _obstacles)
            {
                ref readonly var blocker = ref obstacle.Geometry;
                for (var p = 0; p < _parts.Count; p++)
                {
                    // Translated anew for each pair, because an earlier push in this pass may have
                    // moved the walker.
                    var shape = _parts[p].Translated(walker.Position - _start);
                    if (!shape.BoundsOverlap(blocker))
                    {
                        continue;
                    }
                    if (obstacle is TerrainCollider terrain)
                    {
                        pushed |= LeaveTerrain(ref walker, ref step, p, terrain.Grid, blocker.Center);
                    }
                    else if (ShapeTests.Separation(shape, blocker, out var direction, out var depth, out var point) && depth > Tolerance)
                    {
                        if (IsLedge(obstacle, blocker, walker, direction, point))
                        {
                            Stand(ref walker, ref step, direction, depth);
                        }
                        else
                        {
                            Push(ref walker, ref step, direction, depth);
                        }
                        pushed = true;
                    }
                }
            }
            if (!pushed)
            {
                return;
            }
        }
    }

    private bool LeaveTerrain(ref Walker walker, ref Vector3 step, int part, TerrainGrid grid, Vector3 origin)
    {
        var shape = _parts[part].Translated(walker.Position - _start);
        // The grid works relative to the terrain's origin. The range is fixed here, though pushes
        // below move the walker; the next pass takes a new one.
        if (!grid.CellRange(shape.Min - origin, shape.Max - origin, out var i0, out var j0, out var i1, out var j1))
        {
            return false;
        }
        var pushed = false;
        for (var j = j0; j <= j1; j++)
        {
            for (var i = i0; i <= i1; i++)
            {
                grid.Cell(i, j, out var a, out var b, out var c, out var d);
                pushed |= LeaveTriangle(ref walker, ref step, part, a + origin, b + origin, c + origin);
                pushed |= LeaveTriangle(ref walker, ref step, part, a + origin, c + origin, d + origin);
            }
        }
        return pushed;
    }

    private bool LeaveTriangle(ref Walker walker, ref Vector3 step, int part, Vector3 a, Vector3 b, Vector3 c)
    {
        var shape = _parts[part].Translated(walker.Position - _start);
        if (!ShapeTests.SeparationFromTriangle(shape, a, b, c, out var direction, out var depth) || depth <= Tolerance)
        {
            return false;
        }
        Push(ref walker, ref step, direction, depth);
        return true;
    }

    /// <summary>
    /// A rounded part meets the edge of a low ledge at a slant; it stands on it when the edge is no higher
    /// than the step height above the feet and the surface just behind the edge is walkable ground.
    /// </summary>
    private bool IsLedge(Collider obstacle, in ShapeGeometry blocker, in Walker walker, Vector3 direction, Vector3 point)
    {
        // The lower bound also limits the rise in Stand to 20 times the depth; the upper one
        // leaves direction a horizontal part to normalize.
        if (direction.Y <= LedgeFacing || direction.Y >= _groundFacing || point.Y - (walker.Position.Y + _feet) > _stepOffset)
        {
            return false;
        }
        var behind = -Vector3.Normalize(new Vector3(direction.X, 0f, direction.Z));
        // Starts 0.025 inside the edge and 0.05 above it; the 0.1 cast then reaches 0.05 below the
        // contact.
        var origin = point + (behind * (LedgeProbe * 0.5f)) + new Vector3(0f, LedgeProbe, 0f);
        return PhysicsWorld.CastAgainst(obstacle, blocker, origin, -Vector3.UnitY, 2f * LedgeProbe, out _, out var normal) &&
               normal.Y >= _groundFacing;
    }

    private static void Stand(ref Walker walker, ref Vector3 step, Vector3 direction, float depth)
    {
        // Rising straight up clears the overlap without sliding downhill: depth 0.04 with
        // direction.Y 0.8 lifts by 0.05. Callers guarantee a positive direction.Y.
        walker.Position.Y += depth / direction.Y;
        walker.Grounded = true;
        walker.Flags |= CollisionFlags.Below;
        step.Y = MathF.Max(step.Y, 0f);
    }

    private void Push(ref Walker walker, ref Vector3 step, Vector3 direction, float depth)
    {
        if (direction.Y >= _groundFacing)
        {
            Stand(ref walker, ref step, direction, depth);
            return;
        }
        if (direction.Y < CeilingFacing)
        {
            walker.Position += direction * depth;
            walker.Flags |= CollisionFlags.Above;
            step.Y = MathF.Min(step.Y, 0f);
            return;
        }
        walker.Flags |= CollisionFlags.Sides;
        var side = new Vector3(direction.X, 0f, direction.Z);
        var reach = side.Length();
        if (reach < 1e-6f)
        {
            walker.Position += direction * depth;
            return;
        }
        side /= reach;
        // Sideways only, so a wall cannot lift the walker; dividing by reach makes up for the
        // dropped vertical part.
        walker.Position += side * (depth / reach);
        var into = Vector3.Dot(step, side);
        // Only motion into the wall is removed: step (-0.1, 0, 0.1) against side (1, 0, 0) becomes
        // (0, 0, 0.1).
        if (into < 0f)
        {
            step -= side * into;
        }
    }
}
