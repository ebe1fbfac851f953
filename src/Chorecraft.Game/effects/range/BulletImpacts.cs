using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects.range;

/// <summary>
/// The range's bullet-impact effects, found through the object tagged "Bullet_Impacts_Control": one
/// reusable burst per surface, moved to each hit and fired there, so that shooting spawns no objects.
/// </summary>
public sealed class BulletImpacts : Component
{
    public const string ControlTag = "Bullet_Impacts_Control";

    /// <summary>Bursts by surface (index = <see cref="matID"/>); a surface without one uses concrete's.</summary>
    public ParticleEmitter?[] impactEffects = new ParticleEmitter?[Enum.GetValues<matID>().Length];

    /// <summary>Particles per hit.</summary>
    public int particlesPerHit = 12;

    public void impact(GameObject hitObject, Vector3 point, Vector3 normal, matID surface)
    {
        var effect = impactEffects[(int)surface] ?? impactEffects[(int)matID.CONCRETE];
        if (effect is null)
        {
            return;
        }
        effect.Transform.SetPositionAndRotation(point + (normal * 0.02f), MathUtil.LookRotation(normal, LookUp(normal)));
        effect.Emit(particlesPerHit);
    }

    /// <summary>An up direction not parallel to the normal (floors face straight up).</summary>
    private static Vector3 LookUp(Vector3 normal) => MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
}
