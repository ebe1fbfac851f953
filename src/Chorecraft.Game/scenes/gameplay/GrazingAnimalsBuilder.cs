using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.rig;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.creatures.grazing;
using Chorecraft.Game.shell.sound;
using J = Chorecraft.Game.content.rig.QuadrupedJoints;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// The grazing animals: three cows and a sheep in a fenced paddock at the back of the meadow, on the side
/// away from the yard. The fence is an obstacle of the navigation grid, so a roaming choice outside it
/// finds no way there and the animal stays in: none ever stands in a chore's way.
/// </summary>
public static class GrazingAnimalsBuilder
{
    /// <summary>An unhurried walk.</summary>
    public const float WalkSpeed = 1.2f;

    private static readonly QuadrupedShape Cow = new(1.5f, 0.7f, 0.7f, 0.7f, 0.45f, 20f, 0.5f, 0.3f, 0.6f, 0.1f,
        Color.FromHex(0x7A4A2E), Color.FromHex(0xF0EBE0), Color.FromHex(0x3A3430));

    private static readonly QuadrupedShape Sheep = new(0.9f, 0.55f, 0.55f, 0.42f, 0.25f, 30f, 0.3f, 0.2f, 0.15f, 0.1f,
        Color.FromHex(0xF4F0E6), Color.FromHex(0x3B3430), Color.FromHex(0x2A2522));

    private sealed record Animal(string Name, QuadrupedShape Shape, bool IsCow, Vector2 Home, float Facing);

    /// <summary>The paddock's middle (x, z) and its size; its far corner stays well inside the world's fence.</summary>
    public static readonly Vector2 PaddockCenter = new(-28.5f, 38f);

    public static readonly Vector2 PaddockSize = new(12f, 8f);

    private const float PostSpacing = 2f;

    private static readonly Animal[] Herd =
    [
        new("MeadowCow1", Cow, true, new(-31f, 40f), 200f),
        new("MeadowCow2", Cow, true, new(-25.5f, 36.5f), 150f),
        new("MeadowCow3", Cow, true, new(-28.5f, 39f), 250f),
        new("MeadowSheep", Sheep, false, new(-32.5f, 36.5f), 170f),
    ];

    public static IReadOnlyList<FSM> Build(World world)
    {
        Paddock(world);
        var herd = new List<FSM>(Herd.Length);
        var sounds = world.Shared<Sounds>();
        // Each animal calls in its first frame: its voice is made here, behind the loading bar.
        sounds.CowMoo.Prepare();
        sounds.AnimalCall.Prepare();
        foreach (var animal in Herd)
        {
            herd.Add(Build(world, animal, animal.IsCow ? sounds.CowMoo : sounds.AnimalCall));
        }
        return herd;
    }

    private static FSM Build(World world, Animal a, AudioClip call)
    {
        var go = world.CreateObject(a.Name);
        go.Transform.Position = new Vector3(a.Home.X, 0f, a.Home.Y);
        go.Transform.Rotation = MathUtil.Euler(0f, a.Facing, 0f);
        QuadrupedRig.Build(world, go, a.Shape);
        var clips = go.AddComponent<LegacyAnimation>();
        clips.AddClip(QuadrupedClips.Walk(a.Shape, GrazingClips.Walk, 1.4f), WrapMode.Loop);
        clips.AddClip(Eat(a.Shape), WrapMode.Loop);
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Speed = WalkSpeed;
        agent.AngularSpeed = 120f;
        go.AddComponent<AudioSource>().Volume = 0.5f;
        var calls = go.AddComponent<AnimalSounds>();
        calls.sounds = [call];
        calls.minTime = 10f;
        calls.maxTime = 24f;
        var fsm = go.AddComponent<FSM>();
        fsm.iamACow = a.IsCow;
        return fsm;
    }

    private static void Paddock(World world)
    {
        var paddock = world.CreateObject("Paddock");
        paddock.Transform.Position = new Vector3(PaddockCenter.X, 0f, PaddockCenter.Y);
        var half = PaddockSize / 2f;
        Side(world, paddock, new Vector3(0f, 0f, -half.Y), PaddockSize.X, alongX: true);
        Side(world, paddock, new Vector3(0f, 0f, half.Y), PaddockSize.X, alongX: true);
        Side(world, paddock, new Vector3(-half.X, 0f, 0f), PaddockSize.Y, alongX: false);
        Side(world, paddock, new Vector3(half.X, 0f, 0f), PaddockSize.Y, alongX: false);
        ModelKit.MarkStatic(paddock);
    }

    /// <summary>One side of the paddock: posts, two rails and one solid board from the ground up, unseen, that the grid keeps clear of.</summary>
    private static void Side(World world, GameObject paddock, Vector3 middle, float length, bool alongX)
    {
        var along = alongX ? Vector3.UnitX : Vector3.UnitZ;
        Vector3 Size(float l, float h, float t) => alongX ? new(l, h, t) : new(t, h, l);
        var posts = (int)MathF.Round(length / PostSpacing);
        for (var i = 0; i <= posts; i++)
        {
            var at = middle + (along * ((i * PostSpacing) - (length / 2f)));
            Blocks.Box(world, "PaddockPost", paddock, at + new Vector3(0f, 0.5f, 0f), new Vector3(0.15f, 1f, 0.15f), Palette.Wood);
        }
        Blocks.Box(world, "PaddockRail", paddock, middle + new Vector3(0f, 0.45f, 0f), Size(length, 0.1f, 0.07f), Palette.Wood);
        Blocks.Box(world, "PaddockRail", paddock, middle + new Vector3(0f, 0.85f, 0f), Size(length, 0.1f, 0.07f), Palette.Wood);
        var board = world.CreateObject("PaddockBoard", paddock);
        board.Transform.LocalPosition = middle + new Vector3(0f, 0.5f, 0f);
        board.AddComponent<BoxCollider>().Size = Size(length, 1f, 0.2f);
    }

    /// <summary>Head down in the grass, nibbling.</summary>
    private static AnimationClip Eat(QuadrupedShape s)
    {
        const int keys = 4;
        const float length = 2f;
        var builder = new AnimationClipBuilder(GrazingClips.Eat, length, true);
        for (var k = 0; k <= keys; k++)
        {
            var t = (float)k / keys;
            var nibble = MathF.Sin(t * MathF.Tau * 2f);
            QuadrupedClips.Key(builder, s, t * length, J.Neck, new(55f + (nibble * 3f), 0f, 0f));
            QuadrupedClips.Key(builder, s, t * length, J.Head, new(10f - (nibble * 6f), 0f, 0f));
            QuadrupedClips.Key(builder, s, t * length, J.Tail, new(0f, 0f, nibble * 10f));
            foreach (var leg in J.Legs)
            {
                QuadrupedClips.Key(builder, s, t * length, leg, Vector3.Zero);
            }
            foreach (var shin in J.Shins)
            {
                QuadrupedClips.Key(builder, s, t * length, shin, Vector3.Zero);
            }
        }
        return builder.Build();
    }
}
