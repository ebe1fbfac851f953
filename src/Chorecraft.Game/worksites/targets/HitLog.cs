using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.worksites.targets;

/// <summary>The log lines and the completion step that the hit-count targets share.</summary>
internal static class HitLog
{
    public const string HitsLeftText = "How Many Hits Are More Required: ";

    /// <summary>More than any count of hits or work a level asks for.</summary>
    private const int CountsAhead = 64;

    /// <summary>
    /// Counts go below zero: a finished target still counts the hits of the seconds before it goes,
    /// and a target finished after the level's work is done counts that work on past zero.
    /// </summary>
    private const int CountsBelowZero = 16;

    /// <summary>At a target's start: its lines, and those of the level's work counted down, made ahead.</summary>
    public static void Prepare(World world, params ReadOnlySpan<string> texts)
    {
        var lines = world.Shared<CountLines>();
        foreach (var text in texts)
        {
            lines.Prepare(text, -CountsBelowZero, CountsAhead);
        }
    }

    public static void HitsLeft(World world, int hits) => world.Log.Write(world.Shared<CountLines>().For(HitsLeftText, hits));

    /// <summary>One unit of the level's work is done.</summary>
    public static void CountDownLevel(gameplaycontroller controller, string line)
    {
        controller.levelWin--;
        controller.World.Log.Write(controller.World.Shared<CountLines>().For(line, controller.levelWin));
    }

    /// <summary>Hides the target's own picture; its colliders stay.</summary>
    public static void HideOwnMesh(GameObject target)
    {
        if (target.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = false;
        }
    }
}
