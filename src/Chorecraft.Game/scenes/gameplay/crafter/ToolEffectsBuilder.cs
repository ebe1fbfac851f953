using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.effects;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>
/// The short effects of the use commands, hidden until a blow shows them: stone chips where the
/// pick-axe and the kneeling hammer land, and earth thrown off the shovel blade.
/// </summary>
public static class ToolEffectsBuilder
{
    /// <summary>In front of the crafter's feet, where the pick-axe's ground blow lands.</summary>
    public static readonly Vector3 PickAxeBlow = new(0.1f, 0.05f, 0.95f);

    /// <summary>In front of the knee, where the kneeling hammer blow lands.</summary>
    public static readonly Vector3 KneelingBlow = new(0.15f, 0.05f, 0.6f);

    /// <summary>Above the shovel blade as the scoop is tossed.</summary>
    public static readonly Vector3 ScoopToss = new(0.35f, 0.5f, 0.7f);

    public static void Build(World world, GameObject crafter, GUIControls controls)
    {
        controls.StoneEffect = Chips(world, crafter, "StoneEffect", PickAxeBlow, 30);
        controls.StoneEffect1 = Chips(world, crafter, "StoneEffect1", KneelingBlow, 24);
        controls.Mud = Earth(world, crafter, "Mud", ScoopToss);
    }

    /// <summary>A burst of dark stone chips that spring up and fall back; dark, so that they stand out on sand and grass.</summary>
    private static GameObject Chips(World world, GameObject crafter, string name, Vector3 at, int count)
    {
        var emitter = Burst(world, crafter, name, at, count);
        emitter.StartSpeed = 3.4f;
        emitter.SpreadAngle = 55f;
        emitter.ShapeRadius = 0.12f;
        emitter.Lifetime = 0.8f;
        emitter.StartSize = 0.13f;
        emitter.EndSize = 0.08f;
        emitter.StartColor = Palette.RockDark;
        emitter.EndColor = Palette.Rock;
        emitter.GravityScale = 1.2f;
        return emitter.Transform.Parent!.GameObject;
    }

    /// <summary>Clods of earth flung up and to the side.</summary>
    private static GameObject Earth(World world, GameObject crafter, string name, Vector3 at)
    {
        var emitter = Burst(world, crafter, name, at, 30);
        emitter.Transform.LocalRotation = MathUtil.Euler(-60f, 40f, 0f);
        emitter.StartSpeed = 2.6f;
        emitter.SpreadAngle = 30f;
        emitter.Lifetime = 0.9f;
        emitter.StartSize = 0.1f;
        emitter.EndSize = 0.07f;
        emitter.StartColor = Palette.Mud;
        emitter.EndColor = Palette.Dirt;
        emitter.GravityScale = 1f;
        return emitter.Transform.Parent!.GameObject;
    }

    private static ParticleEmitter Burst(World world, GameObject crafter, string name, Vector3 at, int count)
    {
        var effect = world.CreateObject(name, crafter);
        effect.Transform.LocalPosition = at;
        effect.SetActive(false);
        var emitter = BurstOnShow.AddTo(effect);
        emitter.Transform.LocalRotation = MathUtil.Euler(-90f, 0f, 0f);
        emitter.Burst = count;
        emitter.EmissionRate = 0f;
        emitter.Looping = false;
        emitter.Duration = 0.1f;
        emitter.PlayOnAwake = true;
        return emitter;
    }
}
