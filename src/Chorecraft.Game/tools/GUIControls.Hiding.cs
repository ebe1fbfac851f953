using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.tools;

/// <summary>
/// After a take-up, the tool lying in the world (with its take-up zone) leaves the world, and the
/// player, pinned by that zone, is freed again.
/// </summary>
public sealed partial class GUIControls
{
    /// <summary>
    /// Hides the first active object with the tag that is not part of the player (held tools carry
    /// the same tags). A second take-up of a tool finds none: it says so and still frees the player.
    /// </summary>
    private IEnumerator<Wait> HideLyingToolThenFreePlayer(LyingTool tool)
    {
        yield return Wait.ForSeconds(tool.HideAfter);
        var lying = FindLyingInWorld(tool.Tag);
        if (lying is null)
        {
            World.Log.Write($"Nothing tagged {tool.Tag} lies in the world to hide");
        }
        else
        {
            lying.SetActive(false);
        }
        yield return Wait.ForSeconds(1f);
        var player = Player();
        ReleasePlayerBody();
        var capsule = player.GetComponent<CapsuleCollider>() ??
                      throw new InvalidOperationException("the player has no capsule collider");
        capsule.IsTrigger = true;
    }

    private GameObject? FindLyingInWorld(string tag)
    {
        var player = World.FindWithTag("Player")?.Transform;
        foreach (var candidate in World.FindAllWithTag(tag))
        {
            if (player is null || !candidate.Transform.IsChildOf(player))
            {
                return candidate;
            }
        }
        return null;
    }
}
