/*
 * Tests a turret that fires while Left Control is held, together with the barrels it blows up and
 * the score that counts them. Turret builds the gun aimed along +Z and Barrel puts a target in the
 * world. The tests then hold the key, step frames and look at lights, health, log lines or new
 * objects. A shot is recognised by a fresh copy of the muzzle flash, which Copies counts.
 */
using System.Numerics;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.effects.range;

namespace Chorecraft.Game.Tests.Effects.Range;

public sealed class TurretTests
{
    [Fact]
    public void A_held_trigger_fires_at_most_every_0_075_s_at_the_default_rate()
    {
        var (w, turret, flash) = Turret();
        var shots = new List<double>();
        w.Fixture.Input.Hold(Key.LeftControl);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = Copies(w, flash);
            w.Frames(1);
            // More copies than before the step means a shot was fired in this frame, and the clock
            // gives its time.
            if (Copies(w, flash) > before)
            {
                shots.Add(w.World.Clock.Time);
            }
        }

        Assert.Equal(800, turret.fireRate);
        Assert.True(shots.Count >= 10, $"fired {shots.Count} times in 2 s");
        // 0.075 s is 60 / 800, the gap at 800 shots a minute; the small slack absorbs rounding in
        // the clock.
        Assert.All(shots.Zip(shots.Skip(1)), p => Assert.True(p.Second - p.First >= 0.075 - 1e-4, $"shots {p.First} and {p.Second}"));
    }

    /// <summary>
    /// The rate is kept between 100 and 900, so 2000 becomes 900, 10 becomes 100, and 600 stays.
    /// </summary>
    [Theory]
    [InlineData(2000, 900)]
    [InlineData(10, 100)]
    [InlineData(600, 600)]
    public void The_fire_rate_is_clamped_after_the_first_frame(int configured, int kept)
    {
        var (w, turret, _) = Turret();
        turret.fireRate = configured;
        w.Frames(1);
        Assert.Equal(kept, turret.fireRate);
    }

    [Fact]
    public void The_muzzle_light_shines_only_just_after_a_shot_and_the_laser_reaches_200_ahead()
    {
        var (w, turret, _) = Turret();
        var light = turret.muzzleLight!;
        w.Fixture.Input.Hold(Key.LeftControl);
        w.Frames(1);
        Assert.True(light.Enabled);
        // The trigger is still held, but two frames are shorter than the gap between shots, so no
        // new shot relights the muzzle.
        w.Frames(2);
        Assert.False(light.Enabled);
        var laser = turret.GetComponent<LineRenderer>()!;
        Assert.Equal(200f, Vector3.Distance(laser.GetPosition(0), laser.GetPosition(1)), 3);
        Assert.Equal(Vector3.UnitZ, Vector3.Normalize(laser.GetPosition(1) - laser.GetPosition(0)));
    }

    [Fact]
    public void Shooting_a_barrel_takes_10_a_hit_until_it_explodes_and_counts_once()
    {
        var (w, turret, _) = Turret();
        var score = w.Create("Score");
        score.Tag = RangeScore.ControllerTag;
        var counter = score.AddComponent<RangeScore>();
        // Ten ahead at the muzzle's height, straight in the line of fire.
        var barrel = Barrel(w, new Vector3(0f, 1f, 10f));
        var blast = w.Create("Blast");
        // The template is inactive and shares its name with the copy, so counting active objects
        // called "Blast" finds only the explosion itself.
        blast.SetActive(false);
        barrel.explosionEffect = blast;
        w.Fixture.Input.Hold(Key.LeftControl);
        w.Frames(1);
        // One frame allows one shot, which takes 30 down to 20; two more hits finish the barrel
        // well within the next 1.5 s.
        Assert.Equal(20f, barrel.health);
        w.Seconds(1.5f);

        Assert.True(barrel.GameObject.IsDestroyed);
        Assert.Equal(1, counter.destroyedBarrels);
        Assert.Single(w.World.Objects, o => o.Name == "Blast" && o.ActiveSelf);
    }

    [Fact]
    public void Without_impacts_or_a_score_the_shots_and_the_blast_go_on_with_one_line_each()
    {
        // Neither the impacts nor a score object exists here, and several shots are fired, so a
        // warning given per shot would fail the Single checks.
        var (w, turret, _) = Turret(withImpacts: false);
        var barrel = Barrel(w, new Vector3(0f, 1f, 10f));
        w.Fixture.Input.Hold(Key.LeftControl);
        w.Seconds(1.5f);

        Assert.True(barrel.GameObject.IsDestroyed);
        Assert.Empty(w.Faults);
        Assert.Single(w.Log, l => l.StartsWith("The turret finds no bullet impacts", StringComparison.Ordinal));
        Assert.Single(w.Log, l => l.StartsWith("Barrel 'Barrel' finds no score", StringComparison.Ordinal));
    }

    [Fact]
    public void An_idle_turret_still_turns_when_aimed_after_a_long_rest()
    {
        var (w, turret, _) = Turret();
        w.Seconds(10f);
        var before = turret.muzzleflashLocation!.Forward;
        w.World.Input.SetAxisOverride("Vertical", 1f);
        w.Seconds(2f);

        Assert.True(turret.muzzleflashLocation.Forward.Y > before.Y + 0.1f, "W raises the barrel");
        // No log line may consist of a bare number, such as an angle printed while aiming.
        Assert.DoesNotContain(w.Log, l => float.TryParse(l, out _));
    }

    /// <summary>
    /// Copies carry the template's name, so the template itself is left out, as are copies already
    /// destroyed.
    /// </summary>
    private static int Copies(EffectsFixture w, Engine.Core.GameObject flash) =>
        w.World.Objects.Count(o => o.Name == flash.Name && o != flash && !o.IsDestroyed);

    private static explode Barrel(EffectsFixture w, Vector3 at)
    {
        var go = w.Create("Barrel");
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().SharedMaterial = new PhysicsMaterial("Metal");
        var barrel = go.AddComponent<explode>();
        barrel.health = 30f;
        return barrel;
    }

    /// <summary>A head at 1 m whose down axis points along +Z, with a muzzle looking the same way.</summary>
    private static (EffectsFixture, controller, Engine.Core.GameObject) Turret(bool withImpacts = true)
    {
        var w = new EffectsFixture();
        if (withImpacts)
        {
            var impacts = w.Create("Impacts");
            impacts.Tag = BulletImpacts.ControlTag;
            impacts.AddComponent<BulletImpacts>();
        }
        var head = w.Create("Turret");
        head.Transform.Position = new Vector3(0f, 1f, 0f);
        // Forward becomes world down and up becomes -Z, so the head's own down axis points along
        // +Z. The muzzle, 1 down in the head's space, therefore sits at (0, 1, 1), and the same
        // turn applied again makes it look along +Z.
        head.Transform.Rotation = Engine.Mathematics.MathUtil.LookRotation(-Vector3.UnitY, -Vector3.UnitZ);
        var muzzle = head.CreateChild("Muzzle", new Vector3(0f, -1f, 0f));
        muzzle.Transform.LocalRotation = Engine.Mathematics.MathUtil.LookRotation(-Vector3.UnitY, -Vector3.UnitZ);
        head.AddComponent<LineRenderer>();
        var flash = w.Create("Flash");
        flash.SetActive(false);
        var turret = head.AddComponent<controller>();
        turret.muzzleflashLocation = muzzle.Transform;
        turret.muzzleLight = muzzle.AddComponent<Light>();
        // One template fills all three slots, so whichever is picked, Copies can count it by a
        // single name.
        turret.muzzleFlashes = [flash, flash, flash];
        return (w, turret, flash);
    }
}
