using System.Globalization;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.worksites.targets;

/// <summary>The log lines and the completion step that the hit-count targets share.</summary>
internal static class HitLog
{
    public static void HitsLeft(World world, int hits) =>
        world.Log.Write("How Many Hits Are More Required: " + hits.ToString(CultureInfo.InvariantCulture));

    /// <summary>One unit of the level's work is done.</summary>
    public static void CountDownLevel(gameplaycontroller controller, string line)
    {
        controller.levelWin--;
        controller.World.Log.Write(line + controller.levelWin.ToString(CultureInfo.InvariantCulture));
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
