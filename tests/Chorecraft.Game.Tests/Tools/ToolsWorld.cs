using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;
using Chorecraft.Game.scenes.gameplay.crafter;
using Chorecraft.Game.shell;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.Tests.Tools;

/// <summary>
/// The gameplay scene's crafter set-up on flat ground, with the sound service and the host bridge:
/// the real crafter, held items, tools lying in the world, tool-action component and action bar.
/// </summary>
public sealed class ToolsWorld
{
    public ToolsWorld(int seed = 1)
    {
        Fixture = new FixtureWorld(seed: seed);
        PersistentServices.Create(World);
        var ground = Fixture.Create("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
        Parts = CrafterScene.Build(World);
        Parts.Crafter.animator!.TriggerSet += Triggers.Add;
        Seconds(0.5f);
    }

    public FixtureWorld Fixture { get; }

    public World World => Fixture.World;

    public CrafterSceneParts Parts { get; }

    public GUIControls Controls => Parts.Controls;

    public CrafterController Crafter => Parts.Crafter;

    public Rigidbody Body => Crafter.rb!;

    public CharacterState State => Crafter.charState;

    public List<string> Triggers { get; } = [];

    public void Seconds(float seconds) => Fixture.StepSeconds(seconds);

    public void Frames(int frames) => Fixture.StepFrames(frames);

    public bool Shown(string group) => Parts.ActionRows[group].ActiveSelf;

    /// <summary>Every group now shown, by name.</summary>
    public IEnumerable<string> ShownGroups() => Parts.ActionRows.Where(r => r.Value.ActiveSelf).Select(r => r.Key).Order();

    /// <summary>Held items now shown, by scene name.</summary>
    public IEnumerable<string> ShownItems() =>
        HeldItemNames.SceneNames.Where(n => World.FindIncludingInactive(n) is { ActiveSelf: true } item && item.Transform.IsChildOf(Crafter.Transform));

    /// <summary>Runs a command the way its button does, by name.</summary>
    public void Run(string command) => typeof(GUIControls).GetMethod(command)!.Invoke(Controls, null);

    /// <summary>Runs a command and returns the triggers it set, in order.</summary>
    public List<string> TriggersOf(string command)
    {
        Triggers.Clear();
        Run(command);
        return [.. Triggers];
    }

    /// <summary>Puts the crafter straight into a state, as if the tool were already held.</summary>
    public void Hold(CharacterState state, string item)
    {
        Crafter.charState = state;
        Crafter.StartRoutine(Crafter._ShowItem(item, 0f));
        Frames(2);
    }

    public int LogCount(string line) => Fixture.Log.Count(l => l == line);
}
