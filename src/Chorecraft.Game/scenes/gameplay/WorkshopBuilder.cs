/*
 * Builds the grinding station and wires it to its audio component, which Build returns. The
 * station object carries the sound source and that component, while the stone, the sparks and the
 * hammer spot are children placed relative to it. The stone has two looping states as clips,
 * turning and still, both driving the "Wheel" child by name, so renaming that object breaks the
 * animation.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.content;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>The workshop's grinding stone on its frame, with sparks and an anvil as the hammer spot.</summary>
internal static class WorkshopBuilder
{
    public static audio Build(World world)
    {
        var station = world.CreateObject("GrindingStation");
        station.Transform.Position = WorldAreas.At(WorldAreas.Workshop, 3f, -2f);
        var source = station.AddComponent<AudioSource>();
        source.Volume = 0.8f;

        var stone = world.CreateObject("GrindingStone", station);
        Blocks.Box(world, "FrameLeft", stone, new Vector3(-0.35f, 0.5f, 0f), new Vector3(0.1f, 1f, 0.3f), Palette.WoodDark);
        Blocks.Box(world, "FrameRight", stone, new Vector3(0.35f, 0.5f, 0f), new Vector3(0.1f, 1f, 0.3f), Palette.WoodDark);
        var wheel = world.CreateObject("Wheel", stone);
        wheel.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var disc = Blocks.Cylinder(world, "WheelStone", wheel, Vector3.Zero, new Vector3(1.1f, 0.25f, 1.1f), Palette.Rock);
        // A cylinder stands along y, so it is tipped to put its axle along x, between the frame
        // posts. The tilt is on the disc and not on its parent, because the clips overwrite the
        // wheel's own rotation.
        disc.Transform.LocalRotation = MathUtil.Euler(0f, 0f, 90f);
        var animation = stone.AddComponent<LegacyAnimation>();
        animation.AddClip(TurningClip(), WrapMode.Loop);
        animation.AddClip(StillClip(), WrapMode.Once);

        var sparksObject = world.CreateObject("Sparks", station);
        // At the front of the wheel, whose radius is 0.55; the rotation below faces the emitter
        // along -z, tilted 30 degrees up.
        sparksObject.Transform.LocalPosition = new Vector3(0f, 1.1f, -0.55f);
        sparksObject.Transform.LocalRotation = MathUtil.Euler(-30f, 180f, 0f);
        var sparks = sparksObject.AddComponent<ParticleEmitter>();
        // No sparks until the rate is raised; the emitter is handed to the audio component below.
        sparks.EmissionRate = 0f;
        sparks.StartColor = Color.FromHex(0xFFD27A);
        sparks.EndColor = Color.FromHex(0xFF7A20, 0f);
        sparks.StartSpeed = 3f;
        sparks.Lifetime = 0.4f;
        sparks.StartSize = 0.06f;
        sparks.EndSize = 0.02f;
        sparks.GravityScale = 0.6f;
        sparks.Additive = true;

        var spot = world.CreateObject("HammerSpot", station);
        spot.Transform.LocalPosition = new Vector3(1.6f, 0f, 0f);
        Blocks.Box(world, "AnvilBlock", spot, new Vector3(0f, 0.3f, 0f), new Vector3(0.5f, 0.6f, 0.5f), Palette.WoodDark);
        Blocks.Box(world, "Anvil", spot, new Vector3(0f, 0.7f, 0f), new Vector3(0.7f, 0.2f, 0.3f), Palette.Rock);

        var grinder = station.AddComponent<audio>();
        var sounds = world.Shared<Sounds>();
        grinder.GrindingStone = stone;
        grinder.spakles = sparks;
        grinder.clips = [sounds.HammerBlow];
        grinder.grindingSound = sounds.Grinding;
        return grinder;
    }

    private static AnimationClip TurningClip()
    {
        var builder = new AnimationClipBuilder("grindingIdle", 1f, loop: true);
        for (var k = 0; k <= 3; k++)
        {
            // Four keys at 0, 1/3, 2/3 and 1 second hold 0, 120, 240 and 360 degrees. Blending
            // between rotations takes the shorter way, so steps must stay under 180; with keys at
            // 0 and 360 alone the wheel would stand still. First and last pose match, so the loop
            // has no jump.
            builder.Rotation("Wheel", k / 3f, MathUtil.Euler(k * 120f, 0f, 0f));
        }
        return builder.Build();
    }

    /// <summary>
    /// A single key at no rotation puts the wheel back to its rest pose, wherever the turning clip
    /// left it.
    /// </summary>
    private static AnimationClip StillClip() =>
        new AnimationClipBuilder("NoGrinding", 0.1f).Rotation("Wheel", 0f, Quaternion.Identity).Build();
}
