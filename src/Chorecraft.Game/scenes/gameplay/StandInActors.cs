/*
 * Assembles a cow from boxes under one object, then gives it an audio source and the component
 * that plays its calls. The boxes are in the cow's local space, with the head towards +z.
 */
using System.Numerics;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Game.content;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>A simple cow in the meadow, so that the animal calls can be heard before the creatures have their own rigs.</summary>
internal static class StandInActors
{
    public static void Cow(World world)
    {
        var cow = world.CreateObject("MeadowCow");
        cow.Transform.Position = WorldAreas.At(WorldAreas.Meadow, -3f, 4f);
        Blocks.Box(world, "CowBody", cow, new Vector3(0f, 0.9f, 0f), new Vector3(0.8f, 0.7f, 1.6f), SceneColors.Cow);
        Blocks.Box(world, "CowHead", cow, new Vector3(0f, 1.1f, 0.95f), new Vector3(0.45f, 0.45f, 0.5f), SceneColors.Cow);
        for (var i = 0; i < 4; i++)
        {
            // Odd and even pick the side, the first and second pair pick back or front: leg 2
            // stands at (-0.28, 0.6). Leg tops at 0.6 reach into the body, whose underside is at
            // 0.55.
            var x = i % 2 == 0 ? -0.28f : 0.28f;
            var z = i < 2 ? -0.6f : 0.6f;
            Blocks.Box(world, "CowLeg", cow, new Vector3(x, 0.3f, z), new Vector3(0.15f, 0.6f, 0.15f), Palette.WoodDark);
        }
        cow.AddComponent<AudioSource>().Volume = 0.6f;
        var calls = cow.AddComponent<AnimalSounds>();
        calls.sounds = [world.Shared<Sounds>().AnimalCall];
        calls.minTime = 8f;
        calls.maxTime = 16f;
    }
}
