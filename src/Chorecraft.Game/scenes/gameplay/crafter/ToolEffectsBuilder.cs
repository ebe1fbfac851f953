using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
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

    /// <summary>Dark stone chips that spring up and fall back; dark, so that they stand out on sand and grass.</summary>
    private static readonly BurstLook StoneChips = new(30, Speed: 3.4f, Spread: 55f, Lifetime: 0.8f, StartSize: 0.13f, EndSize: 0.08f,
        Palette.RockDark, Palette.Rock, Gravity: 1.2f) { ShapeRadius = 0.12f };

    /// <summary>Clods of earth flung up and to the side.</summary>
    private static readonly BurstLook EarthClods = new(30, Speed: 2.6f, Spread: 30f, Lifetime: 0.9f, StartSize: 0.1f, EndSize: 0.07f,
        Palette.Mud, Palette.Dirt, Gravity: 1f);

    public static void Build(World world, GameObject crafter, GUIControls controls)
    {
        controls.StoneEffect = Effect(world, crafter, "StoneEffect", PickAxeBlow, StoneChips);
        controls.StoneEffect1 = Effect(world, crafter, "StoneEffect1", KneelingBlow, StoneChips with { Count = 24 });
        controls.Mud = Effect(world, crafter, "Mud", ScoopToss, EarthClods, MathUtil.Euler(-60f, 40f, 0f));
    }

    /// <summary>An effect on the crafter, thrown upwards unless turned otherwise, hidden until a blow shows it.</summary>
    private static GameObject Effect(World world, GameObject crafter, string name, Vector3 at, BurstLook look, Quaternion? turn = null)
    {
        var effect = world.CreateObject(name, crafter);
        effect.Transform.LocalPosition = at;
        effect.Transform.LocalRotation = turn ?? MathUtil.Euler(-90f, 0f, 0f);
        effect.SetActive(false);
        look.ShowsOn(effect);
        return effect;
    }
}
