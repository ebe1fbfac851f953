using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.items;
using Chorecraft.Game.content.rig;

namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>The crafter built for play: body, colliders, animated rig and the nineteen held items in its hands.</summary>
public static class CrafterBuilder
{
    public const string ObjectName = "Crafter";

    public static CrafterController Build(World world, Vector3 position)
    {
        var player = world.CreateObject(ObjectName);
        player.Tag = "Player";
        player.Transform.Position = position;
        AddBody(world, player);
        var animator = player.AddComponent<Animator>();
        animator.Controller = CrafterAnimatorController.Create();
        // The held tools' strike colliders ride on the animated hands: posed at every physics step,
        // a stroke counts alike at every frame rate.
        animator.UpdateMode = AnimatorUpdateMode.AnimatePhysics;
        var rig = CrafterRig.Build(world, player);
        var items = HeldItems.AttachAll(world, rig);
        HeldItemColliders.AddTo(items);
        CarriedLookOf(items[(int)HeldItem.Box]);
        LineOf(items[(int)HeldItem.FishingPole]);
        // The crafter's own shapes must not stop its ground ray or the camera's view ray.
        SetLayer(player, Layers.IgnoreRaycast);
        return player.AddComponent<CrafterController>();
    }

    /// <summary>
    /// A capsule that the take-up routines later turn into a trigger volume, and solid feet that keep
    /// the crafter standing after that. The feet sit on a child object without the player's tag, so
    /// that zones meet the player once, through the capsule.
    /// </summary>
    private static void AddBody(World world, GameObject player)
    {
        var body = player.AddComponent<Rigidbody>();
        body.FreezeRotation = true;
        body.Mass = 60f;
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.28f;
        capsule.Height = 1.74f;
        capsule.Center = new Vector3(0f, 0.87f, 0f);
        var feet = world.CreateObject("CrafterFeet", player);
        var sole = feet.AddComponent<SphereCollider>();
        sole.Radius = 0.26f;
        sole.Center = new Vector3(0f, 0.26f, 0f);
    }

    /// <summary>The carried box starts as a crate; each carry the level content lays out adds its piece's look.</summary>
    private static void CarriedLookOf(HeldItemModel box)
    {
        var look = box.Root.AddComponent<CarriedLook>();
        look.Plain = box.Root.Transform.Find(BoxModel.CrateName)?.GameObject;
    }

    /// <summary>The held pole's line follows the rod tip down to its float, on the water while fishing.</summary>
    private static void LineOf(HeldItemModel pole)
    {
        var line = pole.Root.AddComponent<FishingLine>();
        line.Tip = Child(pole.Root.Transform, FishingPoleModel.TipName);
        line.Line = Child(line.Tip, FishingPoleModel.LineName);
        line.Float = Child(line.Tip, FishingPoleModel.FloatName);
        line.BuiltLength = FishingPoleModel.LineLength;
    }

    private static Transform Child(Transform parent, string name) =>
        parent.Find(name) ?? throw new InvalidOperationException($"{parent.GameObject.Name} has no {name}");

    private static void SetLayer(GameObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
        {
            SetLayer(child.GameObject, layer);
        }
    }
}
