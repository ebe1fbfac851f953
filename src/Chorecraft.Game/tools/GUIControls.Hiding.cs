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
    private IEnumerator<Wait> HammerGaib() => HideLyingToolThenFreePlayer(1f, "Hammer", 1f);

    private IEnumerator<Wait> AxeGaib() => HideLyingToolThenFreePlayer(1f, "Axe", 1f);

    private IEnumerator<Wait> ShovelGaib() => HideLyingToolThenFreePlayer(0.2f, "Shovel", 1f);

    private IEnumerator<Wait> FishPoleGaib() => HideLyingToolThenFreePlayer(0.9f, "FishPole", 1f);

    private IEnumerator<Wait> SickleGaib() => HideLyingToolThenFreePlayer(1f, "Sickle", 1f);

    private IEnumerator<Wait> RakeGaib() => HideLyingToolThenFreePlayer(1f, "Rake", 1f);

    private IEnumerator<Wait> PickAxeGaib() => HideLyingToolThenFreePlayer(1f, "PickAxe", 1f);

    /// <summary>For the overhead bucket's take-up.</summary>
    private IEnumerator<Wait> BucketGaib() => HideLyingToolThenFreePlayer(0.5f, "Bucket", 1f);

    /// <summary>For the cart's take-up.</summary>
    private IEnumerator<Wait> CartGaib() => HideLyingToolThenFreePlayer(0.5f, "Cart", 1f);

    /// <summary>
    /// Hides the first active object with the tag that is not part of the player (held tools carry
    /// the same tags). A second take-up of a tool finds none: it says so and still frees the player.
    /// </summary>
    private IEnumerator<Wait> HideLyingToolThenFreePlayer(float firstWait, string tag, float secondWait)
    {
        yield return Wait.ForSeconds(firstWait);
        var lying = FindLyingInWorld(tag);
        if (lying is null)
        {
            World.Log.Write($"Nothing tagged {tag} lies in the world to hide");
        }
        else
        {
            lying.SetActive(false);
        }
        yield return Wait.ForSeconds(secondWait);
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
