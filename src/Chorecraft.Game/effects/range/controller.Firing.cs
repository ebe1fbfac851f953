/*
 * Takes at most one shot per call from Update: the rate gate comes first, then light, flash and
 * sound, and last a ray from the muzzle that passes its hit to the impact effects and to a
 * barrel's TakeDamage.
 */
using Chorecraft.Engine.Audio;

namespace Chorecraft.Game.effects.range;

public sealed partial class controller
{
    private void Fire()
    {
        // Minimum gap in seconds between shots: at 800 a minute, 60 / 800 = 0.075.
        if (Now - lastFireTime < 60f / fireRate)
        {
            return;
        }
        lastFireTime = Now;
        enableMuzzleLightUntil = Now + MuzzleLightSeconds;
        if (currentMuzzleFlashType >= 0 && currentMuzzleFlashType < muzzleFlashes.Length && muzzleFlashes[currentMuzzleFlashType] is { } template)
        {
            var flash = World.Instantiate(template);
            flash.Transform.SetPositionAndRotation(Muzzle.Position, Muzzle.Rotation);
            flash.SetActive(true);
        }
        GetComponent<AudioSource>()?.Play();
        if (!World.Physics.Raycast(Muzzle.Position, Muzzle.Forward, out var hit, TraceLength))
        {
            return;
        }
        var hitObject = hit.Collider.GameObject;
        bulletImpactCTRL?.impact(hitObject, hit.Point, hit.Normal, Globals.GetMaterialID(hit.Collider.SharedMaterial, World.Log));
        hitObject.GetComponent<explode>()?.TakeDamage(Damage);
    }
}
