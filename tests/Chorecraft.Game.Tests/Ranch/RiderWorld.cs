using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.character;
using Chorecraft.Game.content.animation;

namespace Chorecraft.Game.Tests.Ranch;

/// <summary>
/// A rider on flat ground facing north (+Z), with a main camera behind it looking the same way, at
/// 50 frames per second so that every frame has exactly one physics step. Walls, a horse, water and
/// doorways are added where a test needs them.
/// </summary>
public sealed class RiderWorld
{
    public RiderWorld(bool withGround = true, Vector3? start = null)
    {
        var camera = Fixture.Create("Main Camera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.Transform.Position = new Vector3(0f, 3f, -6f);
        camera.Transform.LocalRotation = MathUtil.Euler(15f, 0f, 0f);
        if (withGround)
        {
            var ground = Fixture.Create("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(80f, 1f, 80f);
        }
        var rider = Fixture.Create("Rider");
        rider.Tag = "Player";
        rider.Transform.Position = start ?? Vector3.Zero;
        Capsule = rider.AddComponent<CharacterController>();
        Capsule.Radius = 0.3f;
        Capsule.Height = 1.8f;
        Capsule.Center = new Vector3(0f, 0.9f, 0f);
        Animator = rider.AddComponent<Animator>();
        Animator.Controller = RiderAnimatorController.Create();
        Animator.ApplyRootMotion = true;
        rider.AddComponent<AudioSource>();
        Rider = rider.AddComponent<LocomotionPlayer>();
        Rider.gravity = 2f;
    }

    public FixtureWorld Fixture { get; } = new(fps: 50);

    public World World => Fixture.World;

    public LocomotionPlayer Rider { get; }

    public CharacterController Capsule { get; }

    public Animator Animator { get; }

    public Vector3 Position => Rider.Transform.Position;

    public float FrameTime => Fixture.FrameTime;

    public void Frames(int frames) => Fixture.StepFrames(frames);

    public void Seconds(float seconds) => Fixture.StepSeconds(seconds);

    public void Hold(Key key) => Fixture.Input.Hold(key);

    public void Release(Key key) => Fixture.Input.Release(key);

    /// <summary>Down for one frame, up for the next.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Frames(1);
        Release(key);
    }

    /// <summary>A wall tagged "wall" across the rider's path, its near face <paramref name="ahead"/> in front, 1.5 high.</summary>
    public GameObject Wall(float ahead = 0.6f)
    {
        var wall = Fixture.Create("Wall");
        wall.Tag = "wall";
        wall.Transform.Position = new Vector3(0f, 0.75f, ahead + 0.2f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 1.5f, 0.4f);
        return wall;
    }

    /// <summary>
    /// A horse standing 2 units ahead, facing east, with its back bone, saddle and (unless left out) a
    /// mount point beside it from which the rider still looks at the horse.
    /// </summary>
    public HorseControl Horse(bool withMountPoint = true)
    {
        var horse = Fixture.Create("horse");
        horse.Transform.Position = new Vector3(0f, 0f, 2f);
        horse.Transform.Rotation = MathUtil.Euler(0f, 90f, 0f);
        var capsule = horse.AddComponent<CharacterController>();
        capsule.Radius = 0.7f;
        capsule.Height = 1.9f;
        capsule.Center = new Vector3(0f, 0.95f, 0f);
        var back = Fixture.Create("Back", horse);
        back.Transform.LocalPosition = new Vector3(0f, 1.45f, 0f);
        var saddle = Fixture.Create("Saddle", back);
        if (withMountPoint)
        {
            var point = Fixture.Create("horseMountPoint", horse);
            point.Transform.Position = new Vector3(0f, 0f, 0.9f);
            point.Transform.Rotation = Quaternion.Identity;
        }
        var control = horse.AddComponent<HorseControl>();
        control.backBone = back;
        control.horseSaddle = saddle;
        return control;
    }

    /// <summary>An "underWater" volume around the rider, from the ground up to 9.</summary>
    public void Water()
    {
        var water = Fixture.Create("Water");
        water.Tag = "underWater";
        water.Transform.Position = new Vector3(0f, 4.5f, 0f);
        var box = water.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(40f, 9f, 40f);
    }
}
