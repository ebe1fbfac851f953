using System.Numerics;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// Simple figures for the player and a cow, so that the level start and the animal calls can be
/// seen and heard before the crafter and the creatures have their own rigs.
/// </summary>
internal static class StandInActors
{
    public static GameObject Player(World world)
    {
        var player = world.CreateObject("Crafter");
        player.Tag = "Player";
        Blocks.Cylinder(world, "Body", player, new Vector3(0f, 0.8f, 0f), new Vector3(0.6f, 1.2f, 0.45f), Palette.Player);
        Blocks.Sphere(world, "Head", player, new Vector3(0f, 1.65f, 0f), new Vector3(0.42f, 0.45f, 0.42f), Palette.Cow);
        Blocks.Box(world, "Nose", player, new Vector3(0f, 1.65f, 0.22f), new Vector3(0.08f, 0.08f, 0.12f), Palette.Brick);
        return player;
    }

    public static void Cow(World world)
    {
        var cow = world.CreateObject("MeadowCow");
        cow.Transform.Position = WorldAreas.At(WorldAreas.Meadow, -3f, 4f);
        Blocks.Box(world, "CowBody", cow, new Vector3(0f, 0.9f, 0f), new Vector3(0.8f, 0.7f, 1.6f), Palette.Cow);
        Blocks.Box(world, "CowHead", cow, new Vector3(0f, 1.1f, 0.95f), new Vector3(0.45f, 0.45f, 0.5f), Palette.Cow);
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -0.28f : 0.28f;
            var z = i < 2 ? -0.6f : 0.6f;
            Blocks.Box(world, "CowLeg", cow, new Vector3(x, 0.3f, z), new Vector3(0.15f, 0.6f, 0.15f), Palette.DarkWood);
        }
        cow.AddComponent<AudioSource>().Volume = 0.6f;
        var calls = cow.AddComponent<AnimalSounds>();
        calls.sounds = [world.Shared<Sounds>().AnimalCall];
        calls.minTime = 8f;
        calls.maxTime = 16f;
    }
}
