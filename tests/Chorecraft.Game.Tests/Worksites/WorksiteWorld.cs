using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.Tests.Worksites;

/// <summary>
/// The real gameplay scene on one level, objective closed, with the steps a test takes: stand the
/// crafter somewhere, hold a tool, swing a stand-in tool collider, read objects and the log.
/// </summary>
internal sealed class WorksiteWorld
{
    private WorksiteWorld(FixtureWorld fixture) => Fixture = fixture;

    public FixtureWorld Fixture { get; }

    public World World => Fixture.World;

    public gameplaycontroller Controller => World.FindObjectOfType<gameplaycontroller>()!;

    public GUIControls Controls => World.FindObjectOfType<GUIControls>()!;

    public CrafterController Crafter => World.FindObjectOfType<CrafterController>()!;

    public GameObject Player => Crafter.GameObject;

    public Rigidbody Body => Player.GetComponent<Rigidbody>()!;

    public static WorksiteWorld Level(int level, int mode = 0, int fps = 60)
    {
        var game = Loaded(level, mode, fps);
        game.Frames(1);
        game.Controller.CloseObjective();
        game.Frames(2);
        return game;
    }

    /// <summary>The level's scene just built, before its first frame.</summary>
    public static WorksiteWorld Loaded(int level, int mode = 0, int fps = 60)
    {
        var fixture = new FixtureWorld(fps, preferences: new Dictionary<string, int>
        {
            [PrefKeys.SelectedLevelNum] = level,
            [PrefKeys.Mode] = mode,
            [PrefKeys.UnlockLevel] = level,
        });
        GameSetup.Install(fixture.World);
        fixture.World.Scenes.LoadNow("GamePlay");
        return new WorksiteWorld(fixture);
    }

    public void Seconds(float seconds) => Fixture.StepSeconds(seconds);

    public void Frames(int frames) => Fixture.StepFrames(frames);

    public GameObject Named(string name) => World.FindIncludingInactive(name) ?? throw new InvalidOperationException($"no object {name}");

    public bool Shown(string name) => Named(name).ActiveInHierarchy;

    public bool Interactable(string button) => Named(button).GetComponent<Button>()!.Interactable;

    public int LogCount(string line) => Fixture.Log.Count(l => l == line);

    /// <summary>Stands the crafter at a world position (it walks in from nowhere) and lets physics see it.</summary>
    public void StandAt(Vector3 position)
    {
        Player.Transform.Position = position;
        Frames(3);
    }

    /// <summary>Stands the crafter <paramref name="distance"/> short of an object, coming from the south.</summary>
    public void StandBefore(string target, float distance) => StandAt(Named(target).Transform.Position - new Vector3(0f, 0f, distance));

    /// <summary>Puts the crafter straight into a state, as if the tool were taken up.</summary>
    public void Hold(CharacterState state)
    {
        Crafter.charState = state;
        Frames(1);
    }

    /// <summary>A stand-in strike collider with a tool's tag, moved by the test.</summary>
    public GameObject Tool(string tag)
    {
        var tool = World.CreateObject("TestTool" + tag);
        tool.Tag = tag;
        tool.Transform.Position = new Vector3(0f, -50f, 0f);
        tool.AddComponent<Rigidbody>().IsKinematic = true;
        var box = tool.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(0.2f);
        Frames(1);
        return tool;
    }

    /// <summary>Moves a stand-in tool into an object's trigger volume, then out again after a frame or two.</summary>
    public void Strike(GameObject tool, string target, Vector3 offset = default)
    {
        tool.Transform.Position = Named(target).Transform.Position + offset;
        Frames(3);
        tool.Transform.Position = new Vector3(0f, -50f, 0f);
        Frames(3);
    }
}
