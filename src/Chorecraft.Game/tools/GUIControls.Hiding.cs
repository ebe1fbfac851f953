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
    private readonly List<GameObject> _tagged = new(16);
    private readonly StepsPool<HideLyingSteps> _hidings = new(static () => new HideLyingSteps());

    internal IEnumerator<Wait> HammerGaib() => HideLyingToolThenFreePlayer("Hammer", 1f);

    internal IEnumerator<Wait> AxeGaib() => HideLyingToolThenFreePlayer("Axe", 1f);

    internal IEnumerator<Wait> ShovelGaib() => HideLyingToolThenFreePlayer("Shovel", 0.2f);

    internal IEnumerator<Wait> FishPoleGaib() => HideLyingToolThenFreePlayer("FishPole", 0.9f);

    internal IEnumerator<Wait> SickleGaib() => HideLyingToolThenFreePlayer("Sickle", 1f);

    internal IEnumerator<Wait> RakeGaib() => HideLyingToolThenFreePlayer("Rake", 1f);

    internal IEnumerator<Wait> PickAxeGaib() => HideLyingToolThenFreePlayer("PickAxe", 1f);

    internal IEnumerator<Wait> BucketGaib() => HideLyingToolThenFreePlayer("Bucket", 0.5f);

    internal IEnumerator<Wait> CartGaib() => HideLyingToolThenFreePlayer("Cart", 0.5f);

    /// <summary>
    /// Hides the first active object with the tag that is not part of the player (held tools carry
    /// the same tags). A second take-up of a tool finds none: it says so and still frees the player.
    /// </summary>
    private IEnumerator<Wait> HideLyingToolThenFreePlayer(string tag, float hideAfter)
    {
        var steps = _hidings.Take();
        steps.Controls = this;
        steps.Tag = tag;
        steps.HideAfter = hideAfter;
        return steps;
    }

    private void HideLying(string tag)
    {
        var lying = FindLyingInWorld(tag);
        if (lying is null)
        {
            World.Log.Write($"Nothing tagged {tag} lies in the world to hide");
        }
        else
        {
            lying.SetActive(false);
        }
    }

    private void FreePlayerAfterTakeUp()
    {
        var player = Player();
        ReleasePlayerBody();
        var capsule = player.GetComponent<CapsuleCollider>() ??
                      throw new InvalidOperationException("the player has no capsule collider");
        capsule.IsTrigger = true;
    }

    private GameObject? FindLyingInWorld(string tag)
    {
        var player = World.FindWithTag("Player")?.Transform;
        World.FindAllWithTag(tag, _tagged);
        foreach (var candidate in _tagged)
        {
            if (player is null || !candidate.Transform.IsChildOf(player))
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>The steps of <see cref="HideLyingToolThenFreePlayer"/>, reused from take-up to take-up.</summary>
    private sealed class HideLyingSteps : ReusableSteps
    {
        public GUIControls Controls = null!;
        public string Tag = "";
        public float HideAfter;

        protected override bool Step(int step, out Wait wait)
        {
            switch (step)
            {
                case 0:
                    wait = Wait.ForSeconds(HideAfter);
                    return true;
                case 1:
                    Controls.HideLying(Tag);
                    wait = Wait.ForSeconds(1f);
                    return true;
                default:
                    Controls.FreePlayerAfterTakeUp();
                    wait = default;
                    return false;
            }
        }
    }
}
