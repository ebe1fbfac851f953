using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Game.content;
using Chorecraft.Game.effects;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// What flies off a work target when a hit counts, one entry per kind of target. A site makes one
/// effect per kind and its targets move it to themselves at each hit, so a hit only reuses copies made
/// at load.
/// </summary>
internal sealed record HitBurst(string Name, BurstLook Look, float Height)
{
    /// <summary>Pale cut blades, thrown above the crafter's shoulders so that they read against the meadow.</summary>
    public static readonly HitBurst GrassClippings = new("GrassClippings",
        new BurstLook(28, Speed: 3f, Spread: 50f, Lifetime: 0.9f, StartSize: 0.14f, EndSize: 0.09f,
            Palette.Straw, Palette.GrassBlade, Gravity: 0.7f) { ShapeRadius = 0.3f }, Height: 0.6f);

    public static readonly HitBurst BushLeaves = new("BushLeaves",
        new BurstLook(30, Speed: 3f, Spread: 60f, Lifetime: 1f, StartSize: 0.15f, EndSize: 0.1f,
            Palette.LeavesLight, Palette.GrassBlade, Gravity: 0.6f) { ShapeRadius = 0.4f }, Height: 1f);

    /// <summary>Shaken from the crown; the axe's own chips fly where it bites.</summary>
    public static readonly HitBurst TreeLeaves = new("TreeLeaves",
        new BurstLook(24, Speed: 0.8f, Spread: 90f, Lifetime: 1.4f, StartSize: 0.1f, EndSize: 0.07f,
            Palette.LeavesLight, Palette.Leaves, Gravity: 0.25f) { ShapeRadius = 0.7f }, Height: 2.2f);

    public static readonly HitBurst EarthSpatter = new("EarthSpatter",
        new BurstLook(16, Speed: 1.6f, Spread: 45f, Lifetime: 0.6f, StartSize: 0.08f, EndSize: 0.05f,
            Palette.Dirt, Palette.Mud, Gravity: 1f) { ShapeRadius = 0.25f }, Height: 0.1f);

    /// <summary>Pale dust, so that it reads beside the dark chips the blow throws.</summary>
    public static readonly HitBurst StoneDust = new("StoneDust",
        new BurstLook(14, Speed: 0.7f, Spread: 80f, Lifetime: 0.8f, StartSize: 0.14f, EndSize: 0.3f,
            Palette.Path, Palette.Rock, Gravity: -0.05f) { ShapeRadius = 0.25f }, Height: 0.25f);

    public static readonly HitBurst Straw = new("StrawBits",
        new BurstLook(18, Speed: 1.5f, Spread: 70f, Lifetime: 0.8f, StartSize: 0.07f, EndSize: 0.05f,
            Palette.Straw, Palette.DeadGrass, Gravity: 0.5f) { ShapeRadius = 0.35f }, Height: 0.5f);

    /// <summary>The site's one effect of this kind, hidden until a hit shows it at its target.</summary>
    public GameObject MakeFor(Site site)
    {
        var effect = site.Empty("HitBurst" + Name, Vector3.Zero);
        effect.SetActive(false);
        Look.ShowsOn(effect);
        var thrower = effect.GetComponent<BurstOnShow>()!.burst!.Transform;
        thrower.LocalPosition = new Vector3(0f, Height, 0f);
        thrower.LocalRotation = MathUtil.Euler(-90f, 0f, 0f);
        return effect;
    }
}
