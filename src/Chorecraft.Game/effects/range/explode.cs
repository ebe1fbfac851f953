/*
 * Splits damage from its consequence: TakeDamage only lowers health, and the next Update that
 * finds it at zero or below spawns the blast, destroys the barrel and raises the score looked up
 * in Awake.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;

namespace Chorecraft.Game.effects.range;

/// <summary>A barrel that takes hits and, once its health is gone, explodes, vanishes and counts on the score.</summary>
public sealed class explode : Component
{
    public GameObject? explosionEffect;

    public Transform? explosionEffectLocation;

    /// <summary>
    /// At the turret's 10 damage a shot, the tenth hit brings 100 to 0.
    /// </summary>
    public float health = 100f;

    private bool bExploded;
    private RangeScore? gameController;

    public void TakeDamage(float amount) => health -= amount;

    protected override void Awake()
    {
        bExploded = false;
        gameController = World.FindWithTag(RangeScore.ControllerTag)?.GetComponent<RangeScore>();
        if (gameController is null)
        {
            World.Log.Write($"Barrel '{Name}' finds no score behind \"{RangeScore.ControllerTag}\": its explosion will not be counted");
        }
    }

    protected override void Update()
    {
        if (bExploded || health > 0f)
        {
            return;
        }
        // Set before the effects, so that a further Update cannot explode or count the barrel
        // twice.
        bExploded = true;
        if (explosionEffect is not null)
        {
            var at = explosionEffectLocation ?? Transform;
            var blast = World.Instantiate(explosionEffect);
            // The blast faces straight up, so its up direction must be another axis, here Z.
            blast.Transform.SetPositionAndRotation(at.Position, MathUtil.LookRotation(Vector3.UnitY, Vector3.UnitZ));
            blast.SetActive(true);
        }
        World.Destroy(GameObject);
        gameController?.BarrelDestroyed();
    }
}
