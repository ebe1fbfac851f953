using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.character;
using Chorecraft.Game.content.animation;

namespace Chorecraft.Game.Tests.Character;

/// <summary>
/// A bare crafter on flat ground: body, capsule, feet, the real animator set-up and the nineteen
/// held-item objects as empty stand-ins, with a main camera looking north and down at it.
/// </summary>
public sealed class CrafterWorld
{
    public CrafterWorld(Vector3? cameraEuler = null, float groundTop = 0f, bool withGround = true)
    {
        var camera = Fixture.Create("Main Camera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.Transform.Position = new Vector3(0f, 6f, -8f);
        camera.Transform.LocalRotation = MathUtil.Euler(cameraEuler ?? new Vector3(30f, 0f, 0f));
        if (withGround)
        {
            Ground = Fixture.Create("Ground");
            Ground.Transform.Position = new Vector3(0f, groundTop - 0.5f, 0f);
            Ground.AddComponent<BoxCollider>().Size = new Vector3(60f, 1f, 60f);
        }
        var player = Fixture.Create("Crafter");
        player.Tag = "Player";
        player.Layer = Layers.IgnoreRaycast;
        Body = player.AddComponent<Rigidbody>();
        Body.FreezeRotation = true;
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.28f;
        capsule.Height = 1.74f;
        capsule.Center = new Vector3(0f, 0.87f, 0f);
        var feet = Fixture.Create("CrafterFeet", player);
        feet.Layer = Layers.IgnoreRaycast;
        var sole = feet.AddComponent<SphereCollider>();
        sole.Radius = 0.26f;
        sole.Center = new Vector3(0f, 0.26f, 0f);
        Animator = player.AddComponent<Animator>();
        Animator.Controller = CrafterAnimatorController.Create();
        Animator.TriggerSet += Triggers.Add;
        foreach (var name in HeldItemNames.SceneNames)
        {
            Items[name] = Fixture.Create(name, player);
        }
        Crafter = player.AddComponent<CrafterController>();
    }

    public FixtureWorld Fixture { get; } = new();

    public World World => Fixture.World;

    public GameObject? Ground { get; }

    public CrafterController Crafter { get; }

    public Rigidbody Body { get; }

    public Animator Animator { get; }

    /// <summary>Every trigger set on the crafter's animator, in order.</summary>
    public List<string> Triggers { get; } = [];

    /// <summary>The held-item objects by scene name.</summary>
    public Dictionary<string, GameObject> Items { get; } = new(StringComparer.Ordinal);

    public Vector3 Position => Crafter.Transform.Position;

    public Vector3 HorizontalVelocity => Body.Velocity with { Y = 0f };

    public void Seconds(float seconds) => Fixture.StepSeconds(seconds);

    public void Frames(int frames) => Fixture.StepFrames(frames);

    /// <summary>Lets the crafter settle on the ground and hide its items.</summary>
    public CrafterWorld Settled()
    {
        Seconds(0.5f);
        return this;
    }

    /// <summary>The held items now shown, by scene name, in lookup order.</summary>
    public IEnumerable<string> ShownItems() =>
        HeldItemNames.SceneNames.Where(n => Items[n].ActiveSelf);
}
