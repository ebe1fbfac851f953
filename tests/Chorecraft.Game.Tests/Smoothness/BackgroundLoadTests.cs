/*
 * Loads the gameplay scene from the main menu while the loading bar runs and measures every frame
 * of it. The first test records steps, objects, shapes, vertices and the bar's value per frame, to
 * show that the work is spread out and stays hidden until the switch. The second builds the same
 * level in two worlds, one behind the bar and one with LoadNow, and compares objects, logs and
 * positions. Both start from OpenMenu, so they share level, mode and a finished backdrop.
 */
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.menu;
using Chorecraft.Game.Tests.Shell;
using Xunit;

namespace Chorecraft.Game.Tests.Smoothness;

/// <summary>The gameplay scene is built over the loading bar's frames, held back, and comes out as a direct build makes it.</summary>
public sealed class BackgroundLoadTests
{
    private const int Level = 3;

    [Fact]
    public void TheBarsFramesEachBuildAStepAndNothingOfTheSceneRunsBeforeItIsLetIn()
    {
        var menu = OpenMenu();
        var handler = menu.World.FindObjectOfType<MainMenuHandler>()!;
        var stepsPerFrame = new List<int>();
        var framesAddingObjects = 0;
        var shapesPerFrame = new List<long>();
        var verticesPerFrame = new List<int>();
        var bar = new List<float>();
        // The menu's backdrop stands on the yard's ground: its own colliders are no part of the load.
        var menuColliders = menu.World.FindObjectsOfType<Collider>();
        handler.GoToGamePlay();
        // The limit of 600 frames ends a load that never finishes; the check of the active scene
        // after the loop then fails instead of the test hanging.
        while (menu.World.Scenes.ActiveScene == GameSetup.FirstScene && stepsPerFrame.Count < 600)
        {
            var before = menu.World.Scenes.BackgroundStepsDone;
            var objects = menu.World.Objects.Count;
            var shapes = menu.World.Physics.ShapesAttached;
            var lastMade = menu.World.Objects[^1].CreationOrder;
            menu.Frames(1);
            // Shapes and vertices are recorded before the break, so the frame that switches scenes
            // is counted too. Steps and the bar's value are recorded after it, as they describe
            // only frames in which the menu is still active.
            shapesPerFrame.Add(menu.World.Physics.ShapesAttached - shapes);
            verticesPerFrame.Add(VerticesMadeAfter(menu, lastMade));
            if (menu.World.Scenes.ActiveScene != GameSetup.FirstScene)
            {
                break;
            }
            stepsPerFrame.Add(menu.World.Scenes.BackgroundStepsDone - before);
            framesAddingObjects += menu.World.Objects.Count > objects ? 1 : 0;
            bar.Add(handler.slider1!.Value);
            Assert.Equal(1f, menu.World.Clock.TimeScale);
            Assert.Null(menu.World.FindObjectOfType<CrafterController>());
            // The new scene's colliders must not be found yet, even though their shapes are
            // already being attached to the simulation.
            Assert.Equal(menuColliders, menu.World.FindObjectsOfType<Collider>());
            // This log line serves as the sign that the gameplay scene's own code has run. It must
            // be absent during the load and appear one frame after the switch.
            Assert.DoesNotContain(menu.Log, l => l.StartsWith("How Many Cuttings", StringComparison.Ordinal));
        }

        Assert.Equal("GamePlay", menu.World.Scenes.ActiveScene);
        Assert.True(framesAddingObjects > 2, $"the scene's objects are built over several frames, not {framesAddingObjects}");
        Assert.All(stepsPerFrame, s => Assert.InRange(s, 0, 1));
        var onRigidBodies = menu.World.FindObjectsOfType<Collider>().Count(c => !c.IsTrigger && c.AttachedRigidbody is not null);
        // The last entry is the switching frame. It may attach at most as many shapes as there are
        // solid colliders on rigid bodies, so the ground's shapes have to be attached earlier.
        Assert.InRange(shapesPerFrame[^1], 0, onRigidBodies);
        Assert.True(shapesPerFrame.Max() < shapesPerFrame.Sum() / 2, $"the ground's shapes are attached over several frames, not {shapesPerFrame.Max()} of {shapesPerFrame.Sum()} in one");
        Assert.True(verticesPerFrame.Max() <= verticesPerFrame.Sum() / 3, $"no frame makes more than a third of the scene's vertices, not {verticesPerFrame.Max()} of {verticesPerFrame.Sum()}");
        // A sorted copy equal to the list means that the bar never moves backwards.
        Assert.Equal(bar.Order(), bar);
        Assert.DoesNotContain(bar, v => v > 0.9f && v < 1f);
        Assert.True(bar.Distinct().Count() > 10, "the bar keeps moving");
        menu.Frames(1);
        Assert.Contains(menu.Log, l => l.StartsWith("How Many Cuttings", StringComparison.Ordinal));
    }

    [Fact]
    public void TheWorldBuiltBehindTheBarIsTheWorldOfADirectBuild()
    {
        var behindBar = OpenMenu();
        behindBar.World.FindObjectOfType<MainMenuHandler>()!.GoToGamePlay();
        var menuFrames = 0;
        while (behindBar.World.Scenes.ActiveScene == GameSetup.FirstScene)
        {
            behindBar.Frames(1);
            menuFrames++;
        }
        var direct = OpenMenu();
        // The direct world first runs as many menu frames as the load took, so both worlds enter
        // the level after the same number of frames.
        direct.Frames(menuFrames);
        direct.World.Scenes.LoadNow("GamePlay");

        // Marks where each log stands after the load. Only later lines are compared, so
        // differences from the two ways of loading do not count.
        var logFrom = (behindBar.Log.Count, direct.Log.Count);
        behindBar.Frames(1);
        direct.Frames(1);
        Assert.Equal(Shape(direct), Shape(behindBar));
        Assert.Equal(direct.World.Physics.ShapesAttached, behindBar.World.Physics.ShapesAttached);
        Assert.Equal(direct.World.FindObjectsOfType<Collider>().Count, behindBar.World.FindObjectsOfType<Collider>().Count);

        behindBar.Controller.CloseObjective();
        direct.Controller.CloseObjective();
        behindBar.Seconds(2f);
        direct.Seconds(2f);
        Assert.Equal(direct.Log.Skip(logFrom.Item2), behindBar.Log.Skip(logFrom.Item1));
        // Positions are compared exactly, without tolerance, so two seconds of play must run
        // identically in both worlds.
        Assert.Equal(Poses(direct), Poses(behindBar));
    }

    /// <summary>
    /// Waits for the backdrop, because its colliders and shapes would otherwise arrive during the
    /// measured frames and be taken for part of the load.
    /// </summary>
    private static ShellWorld OpenMenu()
    {
        var menu = ShellWorld.Open(GameSetup.FirstScene, (PrefKeys.UnlockLevel, Level), (PrefKeys.SelectedLevelNum, Level), (PrefKeys.Mode, 0));
        menu.UntilBackdropStands();
        return menu;
    }

    /// <summary>The vertices of the meshes drawn by the objects made since the given one.</summary>
    private static int VerticesMadeAfter(ShellWorld game, long lastMade) =>
        game.World.Objects.Where(o => o.CreationOrder > lastMade)
            .Sum(o => o.GetComponent<Chorecraft.Engine.Rendering.MeshRenderer>()?.Mesh?.Vertices.Length ?? 0);

    /// <summary>
    /// The result keeps the order of the world's object list, so two worlds match only if their
    /// objects also stand in the same order.
    /// </summary>
    private static List<(string, bool, string)> Shape(ShellWorld game) =>
        game.World.Objects.Where(o => !o.IsDestroyed).Select(o => (WithoutCounters(o.Name), o.ActiveInHierarchy, o.Tag)).ToList();

    /// <summary>
    /// A reflection camera's name carries creation counters, which the menu moves on by what it makes
    /// in the frames before: its yard stands still while a level loads behind the bar, not otherwise.
    /// </summary>
    private static string WithoutCounters(string name) =>
        name.StartsWith(Chorecraft.Game.effects.MirrorReflection.CameraPrefix, StringComparison.Ordinal) ? Chorecraft.Game.effects.MirrorReflection.CameraPrefix : name;

    private static List<(string, System.Numerics.Vector3)> Poses(ShellWorld game) =>
        game.World.Objects.Where(o => !o.IsDestroyed).Select(o => (WithoutCounters(o.Name), o.Transform.Position)).ToList();
}
