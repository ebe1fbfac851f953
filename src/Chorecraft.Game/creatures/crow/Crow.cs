using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;

namespace Chorecraft.Game.creatures.crow;

/// <summary>
/// A crow circling restlessly around <see cref="target"/>: every frame it turns a little towards a new
/// random aim point near the target and flies on along its heading by a fixed step of 1 / <see cref="speed"/>
/// units, so its speed follows the frame rate.
/// </summary>
public sealed class Crow : Component
{
    private const float Scatter = 50f;
    private const float TurnRate = 0.5f;

    public Transform? target;
    public float speed = 2f;

    protected override void Update()
    {
        if (target is null)
        {
            return;
        }
        var random = World.Random;
        var aim = target.Position + (random.InsideUnitSphere() * Scatter) + (Vector3.UnitY * random.Next(-50, 50));
        var forward = Transform.Forward;
        var toAim = aim - Transform.Position;
        if (toAim.LengthSquared() > 1e-8f)
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, MathUtil.LookRotation(toAim), World.Clock.DeltaTime * TurnRate);
        }
        Transform.Position += forward / speed;
    }
}
