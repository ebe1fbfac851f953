using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Navigation;
using Chorecraft.Game.character;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.rig;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>The dog named "dog": a small capsule walked by its navigation agent, its rig and gaits, and its call.</summary>
internal static class DogBuilder
{
    /// <summary>Where the agent stops short of the spot it heads for, so that the dog does not walk into the rider.</summary>
    private const float KeepOff = 1.2f;

    public static DogControl Build(World world)
    {
        var dog = world.CreateObject(RiderNames.Dog);
        dog.Transform.Position = RanchLayout.DogSpot;
        // Taller than the dog: the rider's look ahead runs 1 unit above its feet.
        RanchBodies.Capsule(dog, 0.3f, 1.2f);
        dog.AddComponent<Animator>().Controller = AnimalAnimatorControllers.Dog();
        QuadrupedRig.Build(world, dog, QuadrupedShape.Dog);
        var agent = dog.AddComponent<NavMeshAgent>();
        agent.StoppingDistance = KeepOff;
        dog.AddComponent<AudioSource>().Volume = 0.7f;
        var call = dog.AddComponent<AnimalSounds>();
        call.sounds = [world.Shared<Sounds>().DogBark];
        call.minTime = 20f;
        call.maxTime = 40f;
        call.timeBetweenSounds = 20f;
        return dog.AddComponent<DogControl>();
    }
}
