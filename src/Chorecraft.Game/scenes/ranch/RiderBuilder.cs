/*
 * Assembles the player's character and its camera. Build puts the capsule, animator, rig, sounds
 * and movement component on one object, then adds the components that refer to them, and returns
 * the LocomotionPlayer. RanchHudBuilder takes that player and reads its health as the full value
 * of the health bar.
 */
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.character;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.rig;
using Chorecraft.Game.content.sounds;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>The rider (tagged "Player"): capsule, the crafter's rig with the rider's clips, footstep sounds, and the camera behind it.</summary>
internal static class RiderBuilder
{
    public const string ObjectName = "Rider";

    /// <summary>Lift and sink while swimming.</summary>
    public const float SwimGravity = 2f;
    public const float StartHealth = 100f;

    public static LocomotionPlayer Build(World world)
    {
        var rider = world.CreateObject(ObjectName);
        rider.Tag = RiderNames.PlayerTag;
        rider.Transform.Position = RanchLayout.RiderStart;
        // The capsule's centre is put at half its height, 0.9, so its lower end rests on the
        // rider's origin at meadow level.
        RanchBodies.Capsule(rider, 0.3f, 1.8f);
        var animator = rider.AddComponent<Animator>();
        animator.Controller = RiderAnimatorController.Create();
        animator.ApplyRootMotion = true;
        CrafterRig.Build(world, rider);
        var sounds = world.Shared<Sounds>();
        rider.AddComponent<AudioSource>().Volume = 0.5f;
        var player = rider.AddComponent<LocomotionPlayer>();
        player.m_FootstepSoundsGround = [sounds.Footstep, sounds.Dig];
        player.m_FootstepSoundsWater = [sounds.GrassCut];
        player.landingSound = sounds.Dig;
        player.gravity = SwimGravity;
        player.health = StartHealth;
        // Added after the player and the animator because it needs references to both.
        var events = rider.AddComponent<RiderAnimationEvents>();
        events.Rider = player;
        events.Animator = animator;
        // The thrower's view is the same camera that follows the rider.
        rider.AddComponent<StoneThrower>().View = FollowCamera(world, rider);
        return player;
    }

    private static Camera FollowCamera(World world, GameObject rider)
    {
        // The camera is an object of its own, not a child of the rider, and follows only through
        // RiderCamera's target.
        var camera = world.CreateObject("Main Camera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 55f;
        // Reaches past the terrain's diagonal, about 339 for a side of 240.
        camera.FarClip = 400f;
        var follow = camera.GameObject.AddComponent<RiderCamera>();
        follow.Target = rider.Transform;
        return camera;
    }
}
