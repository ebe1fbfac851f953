/*
 * Checks which ShadowPlan the StaticShadowCache chooses from one frame to the next. Yard holds a
 * small world, the sun, the camera's position and its layer mask. Apply changes one of these by
 * name, and Frame syncs the batches, aims the shadow map and asks the cache for its plan. A view
 * not seen the frame before gives DrawAll, its first repeat gives KeepStatics, and further repeats
 * give ReuseStatics, so the tests read the plans as a sequence.
 */
using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>
/// The kept shadow map of the static casters is drawn again exactly when what it shows may have
/// changed: the sun turned, the map moved, a static caster hidden, shown or moved, the camera's
/// layers changed, a new scene's batches taken in; not for a moving prop, nor for a camera move that
/// crosses no texel.
/// </summary>
public sealed class StaticShadowCacheTests
{
    /// <summary>
    /// Shadow map side length handed to ShadowAim. Frame and Apply must use the same value, or the
    /// texel size in Apply would not match the map being planned.
    /// </summary>
    private const int Size = 1024;
    private static readonly Material Bark = new("Bark", new Color(0.4f, 0.3f, 0.2f));

    /// <summary>
    /// Each name must match a case in Yard.Apply exactly; the flag says whether the frame after the
    /// change has to draw everything again.
    /// </summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", false },
        { "a moving prop walks on", false },
        { "the camera creeps a thousandth of a texel", false },
        { "the camera moves a metre", true },
        { "the sun turns a degree", true },
        { "a static caster is hidden", true },
        { "a static caster is moved", true },
        { "the camera's layers change", true },
        { "the level starts again with batches of its own", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_kept_map_is_drawn_again_only_when_what_it_shows_may_have_changed(string change, bool redrawn)
    {
        var yard = new Yard();
        var plans = new List<ShadowPlan>();
        // Four still frames bring the cache to its settled state: nothing kept, then keeping, then
        // reusing twice. Starting from there, a DrawAll after Apply can only come from the change.
        for (var frame = 0; frame < 4; frame++)
        {
            plans.Add(yard.Frame());
        }
        Assert.Equal([ShadowPlan.DrawAll, ShadowPlan.KeepStatics, ShadowPlan.ReuseStatics, ShadowPlan.ReuseStatics], plans);

        yard.Apply(change);

        // A change that counts gives DrawAll, KeepStatics, ReuseStatics over the next three
        // frames; one that does not gives ReuseStatics three times.
        var next = yard.Frame();
        Assert.Equal(redrawn ? ShadowPlan.DrawAll : ShadowPlan.ReuseStatics, next);
        // Once still again, the next frame keeps the new picture and the one after uses it.
        Assert.Equal(redrawn ? ShadowPlan.KeepStatics : ShadowPlan.ReuseStatics, yard.Frame());
        Assert.Equal(ShadowPlan.ReuseStatics, yard.Frame());
    }

    [Fact]
    public void A_hidden_static_caster_shown_again_and_a_walking_camera_draw_everything_each_frame()
    {
        var yard = new Yard();
        // The second of these frames keeps a picture that includes the fence. The frame after
        // hiding it draws everything.
        yard.Frame();
        yard.Frame();
        yard.Apply("a static caster is hidden");
        yard.Frame();

        // The yard looks again as it did in the kept picture, yet the plan must be DrawAll,
        // because the casters differ from those of the frame just before.
        yard.Fence.SetActive(true);

        Assert.Equal(ShadowPlan.DrawAll, yard.Frame());
        // Each step of 5 cm on X and Z shifts the map, so no frame repeats the one before and the
        // cache never gets as far as KeepStatics.
        for (var step = 0; step < 5; step++)
        {
            yard.Feet += new Vector3(0.05f, 0f, 0.05f);
            Assert.Equal(ShadowPlan.DrawAll, yard.Frame());
        }
    }

    /// <summary>A static fence and a tree, a cart that is not static, the play camera over them and the sun.</summary>
    private sealed class Yard
    {
        private readonly FixtureWorld _fixture = new();
        /// <summary>
        /// Not readonly, because Apply replaces it to play a restarted level while the world and
        /// the shadow cache stay the same.
        /// </summary>
        private StaticBatches _batches = new(static (_, _) => null);
        private readonly StaticShadowCache _cache = new();
        private readonly GameObject _tree;
        private readonly GameObject _cart;
        private Quaternion _sun = MathUtil.Euler(50f, -30f, 0f);
        /// <summary>
        /// All layers are seen at first. Apply clears bit 4 only, and as no model here is given a
        /// layer, the changed mask by itself must cause the redraw.
        /// </summary>
        private int _mask = ~0;
        private long _frame;

        public Yard()
        {
            Fence = Model("Fence", isStatic: true, new Vector3(2f, 0f, 1f));
            _tree = Model("Tree", isStatic: true, new Vector3(-2f, 0f, 3f));
            _cart = Model("Cart", isStatic: false, new Vector3(0f, 0f, 2f));
        }

        public GameObject Fence { get; }

        public Vector3 Feet { get; set; } = new(3f, 0f, 4f);

        public ShadowPlan Frame()
        {
            // Sync has to come before Plan: hiding or moving a static object changes the world
            // alone, and the cache sees it through the batches.
            _batches.Sync(RenderRegistry.Of(_fixture.World), ++_frame);
            var aim = ShadowAim.Of(_sun, ShadowAimTests.PlayCamera(Feet), Size);
            return _cache.Plan(aim.WorldToShadow, _batches, _mask);
        }

        public void Apply(string change)
        {
            // Measured with the sun and feet as they are before the change, so the creep below is
            // a thousandth of the texel in use.
            var texel = ShadowAim.Of(_sun, ShadowAimTests.PlayCamera(Feet), Size).TexelSize;
            switch (change)
            {
                case "nothing":
                    break;
                case "a moving prop walks on":
                    _cart.Transform.Position += new Vector3(0.5f, 0f, 0f);
                    break;
                case "the camera creeps a thousandth of a texel":
                    Feet += new Vector3(texel * 0.001f, 0f, 0f);
                    break;
                case "the camera moves a metre":
                    Feet += Vector3.UnitX;
                    break;
                case "the sun turns a degree":
                    _sun = MathUtil.Euler(51f, -30f, 0f);
                    break;
                case "a static caster is hidden":
                    Fence.SetActive(false);
                    break;
                case "a static caster is moved":
                    // A quarter of a metre moves the caster but neither sun nor camera, so the
                    // map's matrix stays equal and the redraw must come from the batches.
                    _tree.Transform.Position += new Vector3(0f, 0f, 0.25f);
                    break;
                case "the camera's layers change":
                    _mask = ~(1 << 4);
                    break;
                case "the level starts again with batches of its own":
                    // The same yard merged afresh: as many changes counted as the first set had.
                    _batches = new StaticBatches(static (_, _) => null);
                    break;
                default:
                    // A misspelt name fails the test here instead of passing as a change that did
                    // nothing.
                    throw new ArgumentOutOfRangeException(nameof(change), change, "no such change");
            }
        }

        /// <summary>
        /// Static and moving models differ in the IsStatic flag alone, so the cart's different
        /// outcome comes from that. The mesh is a flat unit square, whatever its name says.
        /// </summary>
        private GameObject Model(string name, bool isStatic, Vector3 position)
        {
            var model = _fixture.Create(name);
            model.Transform.Position = position;
            var r = model.AddComponent<MeshRenderer>();
            r.Mesh = new Mesh(
                "Box",
                [new(0f, 0f, 0f), new(1f, 0f, 0f), new(1f, 1f, 0f), new(0f, 1f, 0f)],
                [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
                [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY],
                [0, 1, 2, 0, 2, 3]);
            r.Material = Bark;
            r.IsStatic = isStatic;
            return model;
        }
    }
}
