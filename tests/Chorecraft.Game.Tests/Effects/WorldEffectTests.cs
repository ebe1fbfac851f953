/*
 * Drives small scene effects through an EffectsFixture, a test world that moves on only when a
 * test asks for frames or seconds. A test creates objects, adds the effect under test, steps the
 * world, then reads the resulting state or the fixture's log. Effects fail softly here, so some
 * tests compare log lines instead of expecting exceptions. Field values are set before the first
 * step, because the effects read them while frames run.
 */
using System.Numerics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.effects;

namespace Chorecraft.Game.Tests.Effects;

public sealed class WorldEffectTests
{
    /// <summary>
    /// The ranges 10 and 50 cut the distance into three bands. A limit belongs to the farther band:
    /// 5 shows model 0, exactly 10 already shows model 1, and 80 shows model 2.
    /// </summary>
    [Theory]
    [InlineData(5f, 0)]
    [InlineData(10f, 1)]
    [InlineData(30f, 1)]
    [InlineData(80f, 2)]
    public void Detail_levels_show_the_one_model_for_the_camera_distance(float distance, int shown)
    {
        var (w, models, camera) = Detail(3);
        camera.Transform.Position = new Vector3(0f, 0f, distance);
        w.Frames(1);

        Assert.Equal(Enumerable.Range(0, 3).Select(k => k == shown), models.Select(m => m.ActiveSelf));
    }

    /// <summary>
    /// Going from 80 to 5 moves from model 2 back to model 0, so the model shown earlier has to be
    /// hidden again as well.
    /// </summary>
    [Fact]
    public void Detail_levels_switch_back_and_forth_as_the_camera_moves()
    {
        var (w, models, camera) = Detail(3);
        camera.Transform.Position = new Vector3(0f, 0f, 80f);
        w.Frames(1);
        camera.Transform.Position = new Vector3(0f, 0f, 5f);
        w.Frames(1);

        Assert.Equal([true, false, false], models.Select(m => m.ActiveSelf));
    }

    [Fact]
    public void Too_few_detail_models_are_refused_with_one_line_at_the_start()
    {
        // Two ranges need three models. At distance 80 the choice would be index 2, which two
        // models do not have, so the component must refuse instead of indexing. Three frames show
        // that the complaint is not repeated, and both models stay active.
        var (w, models, camera) = Detail(2);
        camera.Transform.Position = new Vector3(0f, 0f, 80f);
        w.Frames(3);

        Assert.Single(w.Log, l => l.StartsWith("LODcontrol on 'Tree' needs 3 detail models, has 2", StringComparison.Ordinal));
        Assert.Empty(w.Faults);
        Assert.All(models, m => Assert.True(m.ActiveSelf));
    }

    [Fact]
    public void A_frame_rate_line_without_a_text_turns_itself_off_after_one_line()
    {
        var w = new EffectsFixture();
        var fps = w.Create("Fps").AddComponent<FPS>();
        w.Frames(5);

        Assert.False(fps.Enabled);
        // Comparing the whole log, not searching it, proves that five frames gave just this one
        // line.
        Assert.Equal(["FramesPerSecond needs a GUIText component!"], w.Log);
    }

    [Fact]
    public void The_frame_rate_line_shows_the_rate_and_skips_frames_of_a_stopped_clock()
    {
        var w = new EffectsFixture();
        var text = w.Create("Fps").AddComponent<Text>();
        text.GameObject.AddComponent<FPS>();
        w.Seconds(0.6f);
        Assert.Equal(":FPS = 60.00", text.Value);

        // Stopped frames must neither change the text nor leave counts behind: the reading after
        // the clock resumes has to be 60.00 again, not a rate skewed by the 2 s pause.
        w.World.Clock.TimeScale = 0f;
        w.Seconds(2f);
        Assert.Equal(":FPS = 60.00", text.Value);
        w.World.Clock.TimeScale = 1f;
        w.Seconds(0.6f);

        Assert.Equal(":FPS = 60.00", text.Value);
        Assert.Equal(["FPS called"], w.Log);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(8f, false)]
    public void A_flickering_light_moves_only_when_it_blends(float smooth, bool unchanged)
    {
        var w = new EffectsFixture();
        var light = w.Create("Lantern").AddComponent<Light>();
        light.Intensity = 2.5f;
        light.GameObject.AddComponent<LightFlickering>().smooth = smooth;
        w.Frames(10);

        // Exact float equality is intended. With a smooth of 0 the intensity must still be the
        // very 2.5 set above, while with 8 ten frames must have moved it.
        Assert.Equal(unchanged, light.Intensity == 2.5f);
        Assert.InRange(light.Intensity, 0f, 7f);
    }

    [Fact]
    public void A_spinning_part_turns_30_degrees_a_second_about_its_own_x_axis()
    {
        var w = new EffectsFixture();
        var sails = w.Create("Sails");
        sails.AddComponent<Samoflange>();
        w.Seconds(1f);

        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 30f * MathF.PI / 180f);
        // A quaternion and its negative are the same turn, hence the absolute value. A dot above
        // 0.99999 allows an error of about half a degree.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, sails.Transform.Rotation)) > 0.99999f);
    }

    [Fact]
    public void A_self_destructing_object_goes_after_its_life_time()
    {
        var w = new EffectsFixture();
        var clod = w.Create("Clod");
        clod.AddComponent<SelfDestruct>().lifeTime = 0.5f;
        // The two waits bracket the life time of 0.5 s: the object is still there at 0.45 s and
        // gone by 0.55 s.
        w.Seconds(0.45f);
        Assert.False(clod.IsDestroyed);
        w.Seconds(0.1f);
        Assert.True(clod.IsDestroyed);
    }

    [Fact]
    public void A_shown_burst_lives_out_its_particles_after_the_effect_is_hidden()
    {
        var w = new EffectsFixture();
        var effect = w.Create("StoneEffect");
        // The effect is hidden while the template is set up, so that the later SetActive(true) is
        // a real change to shown and starts the burst with the values set here.
        effect.SetActive(false);
        var template = BurstOnShow.TemplateOn(effect).AddComponent<ParticleEmitter>();
        template.Duration = 0.1f;
        template.Lifetime = 0.8f;
        effect.SetActive(true);
        w.Frames(1);
        effect.SetActive(false);

        var loose = w.World.FindObjectsOfType<ParticleEmitter>().Where(e => e.GameObject != template.GameObject).ToList();
        var copy = Assert.Single(loose);
        // Having no parent is what lets the copy play on: a child of the effect would be hidden
        // together with it.
        Assert.Null(copy.Transform.Parent);
        Assert.True(copy.IsPlaying);
        // Emission for 0.1 s plus a lifetime of 0.8 s ends by 0.9 s, so after 1 s the copy must
        // have put itself away. It is deactivated, not destroyed.
        w.Seconds(1f);
        Assert.False(copy.GameObject.ActiveSelf);
        Assert.False(template.GameObject.IsDestroyed);
    }

    [Fact]
    public void Bursts_reuse_their_copies_and_a_show_beyond_them_restarts_the_oldest()
    {
        var w = new EffectsFixture();
        var effect = w.Create("StoneEffect");
        effect.SetActive(false);
        var template = BurstOnShow.TemplateOn(effect).AddComponent<ParticleEmitter>();
        template.Lifetime = 5f;
        // TemplateOn has left a BurstOnShow on the effect. Filling its pool before counting puts
        // the copies into the count, so a later rise would mean that a show created objects.
        effect.GetComponent<BurstOnShow>()!.FillPool();
        var objects = w.World.Objects.Count;

        // The <= makes one show more than there are copies, so the last one has to take a copy
        // that was used before.
        for (var show = 0; show <= BurstOnShow.PoolSize; show++)
        {
            effect.SetActive(true);
            w.Frames(1);
            effect.SetActive(false);
        }

        Assert.Equal(objects, w.World.Objects.Count);
        var playing = w.World.FindObjectsOfType<ParticleEmitter>().Where(e => e.GameObject != template.GameObject).ToList();
        Assert.Equal(BurstOnShow.PoolSize, playing.Count);
        // PoolSize + 1 shows spread over PoolSize copies leave a highest play count of 2.
        Assert.Equal(2, playing.Max(e => e.PlayCount));
    }

    /// <summary>
    /// Builds a tree with the wanted number of model children and a camera to measure from. The
    /// ranges stay at two, so 3 is the matching model count and 2 is one too few.
    /// </summary>
    private static (EffectsFixture, Engine.Core.GameObject[], Camera) Detail(int modelCount)
    {
        var w = new EffectsFixture();
        var tree = w.Create("Tree");
        var models = Enumerable.Range(0, modelCount).Select(k => w.Create("Model" + k, tree)).ToArray();
        var camera = w.Create("Camera").AddComponent<Camera>();
        var detail = tree.AddComponent<LODcontrol>();
        detail.distRanges = [10f, 50f];
        detail.lodModels = models;
        detail.playerCam = camera;
        return (w, models, camera);
    }
}
