using System.Numerics;

namespace Chorecraft.Engine.Animation;

/// <summary>
/// Weighted sum of joint poses from several clips. Joints whose weights add up to less than 1 take
/// the rest from their bind pose, so a joint that no clip playing now animates returns to rest.
/// </summary>
internal sealed class PoseAccumulator
{
    private readonly Vector4[] _rotations;
    private readonly float[] _rotationWeights;
    private readonly Vector3[] _positions;
    private readonly float[] _positionWeights;

    public PoseAccumulator(int joints)
    {
        _rotations = new Vector4[joints];
        _rotationWeights = new float[joints];
        _positions = new Vector3[joints];
        _positionWeights = new float[joints];
    }

    public void Clear()
    {
        Array.Clear(_rotations);
        Array.Clear(_rotationWeights);
        Array.Clear(_positions);
        Array.Clear(_positionWeights);
    }

    public void AddRotation(int joint, Quaternion q, float weight)
    {
        var v = new Vector4(q.X, q.Y, q.Z, q.W);
        // Contributions must share a hemisphere, or opposite signs of one rotation cancel out.
        if (_rotationWeights[joint] > 0f && Vector4.Dot(_rotations[joint], v) < 0f)
        {
            v = -v;
        }
        _rotations[joint] += v * weight;
        _rotationWeights[joint] += weight;
    }

    public void AddPosition(int joint, Vector3 p, float weight)
    {
        _positions[joint] += p * weight;
        _positionWeights[joint] += weight;
    }

    /// <summary>Writes the blended local poses to the joints.</summary>
    public void Apply(JointSet joints)
    {
        for (var i = 0; i < joints.Count; i++)
        {
            var rw = _rotationWeights[i];
            if (rw <= 0f)
            {
                joints.Joints[i].LocalRotation = joints.BindRotations[i];
            }
            else
            {
                var sum = _rotations[i];
                if (rw < 1f)
                {
                    var bind = joints.BindRotations[i];
                    var b = new Vector4(bind.X, bind.Y, bind.Z, bind.W);
                    sum += (Vector4.Dot(sum, b) < 0f ? -b : b) * (1f - rw);
                }
                if (sum.LengthSquared() > 1e-12f)
                {
                    sum = Vector4.Normalize(sum);
                    joints.Joints[i].LocalRotation = new Quaternion(sum.X, sum.Y, sum.Z, sum.W);
                }
            }
            var pw = _positionWeights[i];
            if (pw <= 0f)
            {
                if (joints.HasPositionTrack[i])
                {
                    joints.Joints[i].LocalPosition = joints.BindPositions[i];
                }
            }
            else
            {
                var p = _positions[i];
                if (pw < 1f)
                {
                    p += joints.BindPositions[i] * (1f - pw);
                }
                else
                {
                    p /= pw;
                }
                joints.Joints[i].LocalPosition = p;
            }
        }
    }
}
