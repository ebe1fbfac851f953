using System.Numerics;

namespace Chorecraft.Engine.Rendering;

/// <summary>A ribbon through points (a laser sight, a rope), facing the camera, unlit.</summary>
public sealed class LineRenderer : RenderComponent
{
    private Vector3[] _positions = [Vector3.Zero, Vector3.UnitZ];

    /// <summary>Points are world positions; otherwise they are relative to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.05f;

    public float EndWidth { get; set; } = 0.05f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Number of points; growing keeps the old points and repeats the last.</summary>
    public int PositionCount
    {
        get => _positions.Length;
        set
        {
            var count = Math.Max(0, value);
            if (count == _positions.Length)
            {
                return;
            }
            var old = _positions;
            _positions = new Vector3[count];
            for (var i = 0; i < count; i++)
            {
                _positions[i] = old.Length == 0 ? Vector3.Zero : old[Math.Min(i, old.Length - 1)];
            }
        }
    }

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    public Vector3 GetPosition(int index) => _positions[index];

    /// <summary>The point in world space.</summary>
    public Vector3 GetWorldPosition(int index) =>
        UseWorldSpace ? _positions[index] : Transform.TransformPoint(_positions[index]);
}
