using Chorecraft.Engine.Core;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// What the level content wires to, found in the scene the crafter set-up built: the tool actions,
/// the crafter, the walk button that chores grey out, the action bar's rows and the held items.
/// </summary>
internal sealed class SceneParts(World world)
{
    public World World { get; } = world;

    public GUIControls Controls { get; } =
        world.FindObjectOfType<GUIControls>() ?? throw new InvalidOperationException("the level content needs the tool actions");

    public GameObject Player { get; } =
        world.FindWithTag("Player") ?? throw new InvalidOperationException("the level content needs the player");

    public GameObject WalkButton { get; } =
        world.Find("WalkForward") ?? throw new InvalidOperationException("the level content needs the walk buttons");

    /// <summary>The action bar's row named after its group.</summary>
    public GameObject Row(string name) =>
        World.FindIncludingInactive(name) ?? throw new InvalidOperationException($"the action bar has no row {name}");

    /// <summary>The crafter's held item of that scene name ("Cart", "Shovel", "Axe").</summary>
    public GameObject HeldItem(string name) =>
        FindUnder(Player, name) ?? throw new InvalidOperationException($"the crafter holds no item named {name}");

    private static GameObject? FindUnder(GameObject root, string name)
    {
        foreach (var child in root.Transform.Children)
        {
            if (child.GameObject.Name == name)
            {
                return child.GameObject;
            }
            if (FindUnder(child.GameObject, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
