using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.rig;
using Chorecraft.Game.creatures.companion;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// The villager and its four work spots in a small vegetable garden behind the workshop, on the side
/// away from the yard and clear of the workshop's chores; a "Talk" button shows while the crafter stands
/// within 3 units of it.
/// </summary>
public static class VillagerBuilder
{
    public const string Name = "Villager";
    public const string TalkButtonName = "Talk";
    public const float TalkReach = 3f;
    public const float WorkMin = 4f;
    public const float WorkMax = 8f;

    private static readonly Color Shirt = Color.FromHex(0xB8453A);

    /// <summary>The spots A to D (x, z): a bed to rake, a hole to dig, a row to plant, a log to split.</summary>
    public static readonly Vector2[] Spots = [new(-20.4f, -44.2f), new(-12.8f, -47f), new(-16.3f, -44.7f), new(-17.5f, -47.9f)];

    public static NPC Build(World world)
    {
        var root = world.CreateObject("VillagerGarden");
        var spots = new GameObject[Spots.Length];
        for (var i = 0; i < Spots.Length; i++)
        {
            var spot = spots[i] = world.CreateObject("VillagerSpot" + (char)('A' + i), root);
            spot.Transform.Position = new Vector3(Spots[i].X, 0f, Spots[i].Y);
            spot.Transform.LookAt(spot.Transform.Position + new Vector3(0.34f, 0f, 0.94f));
            Blocks.Box(world, "VillagerBed", spot, new Vector3(0f, 0.03f, 1f), new Vector3(1.4f, 0.06f, 1f), Palette.Mud);
        }
        ModelKit.MarkStatic(root);

        var villager = world.CreateObject(Name);
        villager.Transform.Position = new Vector3(-14.5f, 0f, -46f);
        var body = villager.AddComponent<Engine.Physics.CharacterController>();
        body.Center = new Vector3(0f, 0.9f, 0f);
        body.Radius = 0.28f;
        body.Height = 1.8f;
        CrafterRig.Build(world, villager);
        Recolour(world, villager, Palette.CrafterShirt, Shirt);
        villager.AddComponent<Animator>().Controller = VillagerAnimatorController.Build();
        var npc = villager.AddComponent<NPC>();
        (npc.occupationA, npc.occupationB, npc.occupationC, npc.occupationD) = (spots[0], spots[1], spots[2], spots[3]);
        npc.occupationArr = spots;
        npc.timeForWorkMin = WorkMin;
        npc.timeForWorkMax = WorkMax;

        var talk = Ui.Button(world, TalkButtonName, null, new Vector2(960, 510), new Vector2(120, 56), "Talk", npc.StartTalk);
        talk.IsAction = true;
        var near = villager.AddComponent<ShowWhenPlayerNear>();
        near.Target = talk.GameObject;
        near.Radius = TalkReach;
        return npc;
    }

    private static void Recolour(World world, GameObject villager, Color from, Color to)
    {
        var renderers = new List<MeshRenderer>();
        villager.GetComponentsInChildren(renderers);
        var material = MaterialLibrary.Of(world).Get(to);
        foreach (var r in renderers)
        {
            if (r.Material?.Color == from)
            {
                r.Material = material;
            }
        }
    }
}
