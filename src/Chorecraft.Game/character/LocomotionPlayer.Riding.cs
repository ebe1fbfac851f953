/*
 * Carries the rider onto a horse and off again. MeetCreatures, called from Update, remembers the
 * horse ahead and its mount point, and with E held goes on to Mount, which snaps the rider there
 * and switches the capsule off at once. MountRoutine then waits before it gives the horse control
 * and ties the rider to its bone. Dismount takes control away and unties the rider straight away,
 * while DismountRoutine waits as long before the capsule returns. The routines read currentHorse
 * and mountPoint after their wait, not before.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.character;

/// <summary>The 3-unit look ahead: mounting the horse met there, calling the dog; dismounting and both 1.6 s routines.</summary>
public sealed partial class LocomotionPlayer
{
    public const float MountSeconds = 1.6f;
    private const float SaddleLift = 0.1f;
    private const float DismountStepRate = 10f;

    private GameObject? _horseWithoutMountPoint;

    private void MeetCreatures(InputSystem input)
    {
        if (CastAhead(CreatureRayLength) is not { } seen)
        {
            return;
        }
        // Update returns early on the frame E goes down away from a door, so the held state is
        // read: a key still down on the next frame gets here.
        var holdingE = input.GetKey(Key.E);
        if (seen.Name == RiderNames.Horse)
        {
            currentHorse = seen;
            mountPoint = seen.Transform.Find(RiderNames.HorseMountPoint);
            if (mountPoint is null)
            {
                LogMissingMountPoint(seen);
            }
            else if (holdingE)
            {
                Mount(mountPoint);
            }
        }
        if (seen.Name == RiderNames.Dog && holdingE)
        {
            if (seen.GetComponent<DogControl>() is { } dog)
            {
                dog.idling = false;
            }
            seen.GetComponent<AnimalSounds>()?.PlaySound();
        }
    }

    private void Mount(Transform at)
    {
        Transform.Position = at.Position;
        Transform.Rotation = at.Rotation;
        ridingHorse = true;
        TurnOffCollider();
        StartRoutine(MountRoutine());
        _getOnHorse = true;
    }

    private IEnumerator<Wait> MountRoutine()
    {
        yield return Wait.ForSeconds(MountSeconds);
        if (_animator is not null)
        {
            _animator.ApplyRootMotion = false;
        }
        if (currentHorse?.GetComponent<HorseControl>() is not { } horse)
        {
            World.Log.Write("Mounted horse has no HorseControl");
            yield break;
        }
        horse.canControll = true;
        if (horse.backBone is { } bone)
        {
            Transform.SetParent(bone.Transform);
            // Set after parenting and in world space, so the rider sits 0.1 above the bone
            // wherever the horse stands; from then on the parent carries it.
            Transform.Position = bone.Transform.Position + (Vector3.UnitY * SaddleLift);
        }
        if (horse.horseSaddle is { } saddle)
        {
            Transform.Rotation = saddle.Transform.Rotation;
        }
    }

    private void Dismount()
    {
        _getOnHorse = false;
        ridingHorse = false;
        if (_animator is not null)
        {
            _animator.ApplyRootMotion = true;
        }
        if (currentHorse?.GetComponent<HorseControl>() is { } horse)
        {
            horse.canControll = false;
        }
        Transform.SetParent(null);
        StartRoutine(DismountRoutine());
    }

    private IEnumerator<Wait> DismountRoutine()
    {
        yield return Wait.ForSeconds(MountSeconds);
        if (mountPoint is { } at)
        {
            var t = World.Clock.DeltaTime * DismountStepRate;
            Transform.Position = SlerpPosition(Transform.Position, at.Position, t);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, at.Rotation, Math.Clamp(t, 0f, 1f));
        }
        // Runs even without a mount point, otherwise the rider would stay without a capsule and
        // unable to turn.
        TurnOnCollider();
    }

    /// <summary>Spherical interpolation of two points as directions from the origin: angle and length each move by <paramref name="t"/>.</summary>
    private static Vector3 SlerpPosition(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var fromLength = from.Length();
        var toLength = to.Length();
        // A point at the origin has no direction, and dividing by its length would fail, so the
        // blend is linear there.
        if (fromLength < 1e-6f || toLength < 1e-6f)
        {
            return Vector3.Lerp(from, to, t);
        }
        var a = from / fromLength;
        var b = to / toLength;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        var length = fromLength + ((toLength - fromLength) * t);
        // Nearly equal directions bring the sine below close to zero as a divisor; only the length
        // is blended then.
        if (angle < 1e-5f)
        {
            return a * length;
        }
        var s = MathF.Sin(angle);
        // At 90 degrees and t = 0.5 both weights are about 0.707, which gives a unit vector
        // halfway between; lengths 2 and 4 then give 3.
        var direction = (a * (MathF.Sin((1f - t) * angle) / s)) + (b * (MathF.Sin(t * angle) / s));
        return direction * length;
    }

    private void LogMissingMountPoint(GameObject horse)
    {
        // MeetCreatures comes here every frame the horse is ahead, so the last one logged is
        // remembered and not repeated.
        if (_horseWithoutMountPoint != horse)
        {
            _horseWithoutMountPoint = horse;
            World.Log.Write("Horse " + horse.Name + " has no " + RiderNames.HorseMountPoint + ": not mounted");
        }
    }
}
