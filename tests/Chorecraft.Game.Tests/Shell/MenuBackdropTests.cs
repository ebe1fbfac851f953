/*
 * Checks the yard behind the main menu: how the camera circles it, how it is built a part at a
 * time, and that it matches the yard of a real level. The backdrop starts with neither renderers
 * nor a camera, so tests that need the finished view first call UntilBackdropStands. Comparisons
 * between menu and level open two separate worlds and flatten each yard into a list of text lines
 * through the Yard helper. Progress during building is measured in mesh vertices through the
 * Renderers helper.
 */
using System.Globalization;
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.scenes.menu;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.Tests.Shell;

/// <summary>Behind the main menu the yard turns slowly under a camera that circles above it, the same on every run.</summary>
public sealed class MenuBackdropTests
{
    [Fact]
    public void The_menu_camera_circles_the_yard_from_above_and_keeps_it_in_view()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.UntilBackdropStands();
        var camera = menu.World.FindObjectOfType<Camera>()!;
        var flyover = camera.GameObject.GetComponent<MenuFlyover>()!;
        Assert.True(camera.IsMain);
        Assert.NotNull(menu.World.Find("Terrain"));
        var first = camera.Transform.Position;

        menu.Seconds(10f);

        var later = camera.Transform.Position;
        Assert.True(Vector3.Distance(first, later) > 5f, $"the camera hardly moved: {first} to {later}");
        foreach (var at in new[] { first, later })
        {
            // Height is left out here, so the length is the camera's distance from the centre as
            // seen from above; it must equal the radius at both moments.
            var flat = new Vector2(at.X - flyover.Centre.X, at.Z - flyover.Centre.Z);
            Assert.Equal(flyover.Radius, flat.Length(), 1e-3f);
            Assert.Equal(flyover.Height, at.Y - flyover.Centre.Y, 1e-3f);
        }
        var towardCentre = Vector3.Normalize(flyover.Centre - later);
        // A dot product above 0.999 allows the view to stray less than about 2.6 degrees from the
        // centre.
        Assert.True(Vector3.Dot(camera.Transform.Forward, towardCentre) > 0.999f, "the camera looks away from the yard");
        // Ten seconds of turning are expected on top of the start angle, so the tolerance of 0.02
        // is all that turning before the measurement may add.
        Assert.Equal(flyover.StartAngle + (MenuFlyover.TurnSpeed * 10f), flyover.Angle, 0.02f);
    }

    [Fact]
    public void Two_runs_see_the_same_view_on_the_same_frame()
    {
        Vector3 After(int frames)
        {
            var menu = ShellWorld.Open("MainMenu");
            menu.Frames(frames);
            return menu.World.FindObjectOfType<MenuFlyover>()!.Transform.Position;
        }

        // Each call builds a fresh world, and the positions must match exactly, so any use of real
        // time or unseeded randomness in the path would show.
        Assert.Equal(After(200), After(200));
    }

    [Fact]
    public void The_menu_shows_at_once_and_its_yard_arrives_a_part_a_frame_under_the_veil()
    {
        var menu = ShellWorld.Open("MainMenu");
        var veil = menu.World.Find("MenuBackground")!.GetComponent<Panel>()!;
        var backdrop = menu.World.FindObjectOfType<MenuBackdrop>()!;
        Assert.True(menu.Active("mainmenu"));
        Assert.Equal(0, Renderers(menu.World));
        Assert.Equal(1f, veil.Color.A);

        // The first frame shows the menu alone, with no camera for the window to draw 3D with; each later one adds a part.
        menu.Frames(1);
        Assert.Equal(0, Renderers(menu.World));
        Assert.Empty(menu.World.FindObjectsOfType<Camera>());
        var added = new List<int>();
        var frames = 0;
        // Counting starts after the frame that showed the menu alone. Each pass steps one frame
        // and records how many vertices it added, until the backdrop reports completion or 100
        // frames have gone by.
        for (var before = 0; !backdrop.Complete && frames < 100; frames++)
        {
            menu.Frames(1);
            var now = Renderers(menu.World);
            added.Add(now - before);
            before = now;
            Assert.Equal(1f, veil.Color.A);
        }

        var total = added.Sum();
        Assert.True(backdrop.Complete);
        // One part per frame, neither skipped nor doubled, makes the two counts equal.
        Assert.Equal(frames, backdrop.PartsBuilt);
        Assert.True(frames >= 6, $"the yard came in {frames} parts");
        Assert.True(added.Max() <= total / 3, $"one frame brought {added.Max()} of the yard's {total} renderers ({string.Join(", ", added)})");
        menu.Seconds(MenuBackdrop.FadeSeconds);
        Assert.Equal(UiColors.MenuVeil, veil.Color);
    }

    [Fact]
    public void The_yard_built_over_frames_is_the_yard_the_level_builds_at_once_without_its_solids_and_sun_shadows()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.UntilBackdropStands();
        var level = ShellWorld.Open("GamePlay");
        level.Frames(1);

        foreach (var root in new[] { "Terrain", "Areas" })
        {
            var seen = Yard(menu.World, root);
            // Guards against a hollow pass, since two nearly empty yards would also compare as
            // equal.
            Assert.True(seen.Count > 10, $"{root} holds only {seen.Count} objects");
            Assert.Equal(Yard(level.World, root), seen);
        }
        Assert.Empty(menu.World.FindObjectsOfType<Collider>());
        Assert.False(Sun(menu.World).CastsShadows);
        Assert.True(Sun(level.World).CastsShadows);
    }

    [Fact]
    public void The_yard_waits_while_a_level_loads_behind_the_bar()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(3);
        var backdrop = menu.World.FindObjectOfType<MenuBackdrop>()!;
        var built = backdrop.PartsBuilt;
        // Holding back activation keeps the load pending and the menu scene open, which is the
        // state in which building must pause.
        menu.World.Scenes.LoadAsync("GamePlay").AllowSceneActivation = false;

        menu.Frames(30);

        Assert.Equal(built, backdrop.PartsBuilt);
        // Shows that the count stood still because building waited, not because the yard was
        // already finished.
        Assert.False(backdrop.Complete);
    }

    [Fact]
    public void A_menu_opened_again_while_its_yard_builds_ends_with_one_whole_yard()
    {
        var menu = ShellWorld.Open("MainMenu");
        menu.Frames(4);
        // Reloads the scene with the first yard only partly built; pieces left over from it would
        // show up as a second Terrain or as extra objects.
        menu.World.Scenes.LoadNow("MainMenu");
        menu.UntilBackdropStands();

        Assert.Single(menu.World.Objects, o => o.Name == "Terrain");
        var level = ShellWorld.Open("GamePlay");
        level.Frames(1);
        Assert.Equal(Yard(level.World, "Terrain").Count, Yard(menu.World, "Terrain").Count);
    }

    /// <summary>
    /// Adds up mesh vertices, not renderers, so a large mesh weighs more than several small ones; a
    /// renderer without a mesh counts as zero.
    /// </summary>
    private static int Renderers(World world) => world.Objects.Sum(o => o.Components.Sum(c => c is MeshRenderer { Mesh: { } m } ? m.Vertices.Length : 0));

    /// <summary>Every object under the root, inactive ones too, by path: its renderer's mesh, material, pose and batching.</summary>
    private static List<string> Yard(World world, string root)
    {
        var lines = new List<string>();
        // Goes depth first, each parent before its children, so two yards give equal lists only if
        // their child order matches too. Positions are cut to three decimals to ignore tiny float
        // differences.
        void Walk(Transform t, string path)
        {
            var line = path;
            if (t.GameObject.GetComponent<MeshRenderer>() is { } r)
            {
                var p = t.Position;
                line += string.Create(CultureInfo.InvariantCulture,
                    $" {r.Mesh?.Name} {r.Mesh?.Vertices.Length} {r.Material?.Color} {r.IsStatic} {p.X:0.###} {p.Y:0.###} {p.Z:0.###}");
            }
            lines.Add(line);
            foreach (var child in t.Children)
            {
                Walk(child, path + "/" + child.GameObject.Name);
            }
        }
        // Throws unless exactly one live object without a parent has this name, so a duplicated
        // root cannot slip through.
        var top = world.Objects.Single(o => o.Name == root && o.Transform.Parent is null && !o.IsDestroyed);
        Walk(top.Transform, root);
        return lines;
    }

    /// <summary>
    /// Fails unless the world has exactly one directional light, and returns that light.
    /// </summary>
    private static Light Sun(World world) => Assert.Single(world.FindObjectsOfType<Light>(), l => l.Kind == LightKind.Directional);
}
