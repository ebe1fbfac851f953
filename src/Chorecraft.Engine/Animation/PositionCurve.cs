/*
 * Supplies straight-line blending for position keys, while the base class checks the keys and
 * finds the segment to blend.
 */
using System.Numerics;

namespace Chorecraft.Engine.Animation;

/// <summary>Keyframed positions, linearly interpolated between neighbouring keys.</summary>
public sealed class PositionCurve(float[] times, Vector3[] values)
    : KeyframeCurve<Vector3>("position curve", times, values)
{
    protected override Vector3 Interpolate(Vector3 from, Vector3 to, float blend) => Vector3.Lerp(from, to, blend);
}
