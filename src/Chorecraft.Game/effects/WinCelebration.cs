using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Game.content.animation;

namespace Chorecraft.Game.effects;

/// <summary>
/// A won level's short celebration before its dialog: confetti bursts over the crafter, a cheer
/// sounds and the crafter throws its arms up once it is back from its last stroke. Everything it
/// shows is built with the scene, so the win itself allocates nothing.
/// </summary>
public sealed class WinCelebration : Component
{
    /// <summary>How long the confetti flies, in seconds of game time; the win dialog waits longer.</summary>
    public const float Duration = 1.5f;

    /// <summary>Seconds into the celebration within which the crafter may still start its cheer.</summary>
    public const float CheerWindow = 0.75f;

    /// <summary>Above the crafter's head, where the confetti starts.</summary>
    public static readonly Vector3 OverHead = new(0f, 2.3f, 0f);

    /// <summary>Configured: hidden, holding emitters that burst once when it is shown.</summary>
    public GameObject? Confetti;

    /// <summary>Configured: the crafter, over whom the confetti bursts.</summary>
    public GameObject? Crafter;

    /// <summary>Configured: the crafter's animator.</summary>
    public Animator? CrafterAnimator;

    /// <summary>Configured: plays the cheer.</summary>
    public AudioSource? Cheer;

    /// <summary>Game time at which the celebration last started; negative infinity before.</summary>
    public double StartedAt { get; private set; } = double.NegativeInfinity;

    private bool _cheerPending;

    public void Play()
    {
        StartedAt = World.Clock.Time;
        if (Confetti is { } confetti)
        {
            confetti.Transform.Position = (Crafter?.Transform.Position ?? Transform.Position) + OverHead;
            confetti.SetActive(false);
            confetti.SetActive(true);
        }
        Cheer?.Play();
        _cheerPending = CrafterAnimator is not null;
    }

    protected override void Update()
    {
        if (!_cheerPending || CrafterAnimator is not { } animator)
        {
            return;
        }
        if (World.Clock.Time - StartedAt > CheerWindow)
        {
            _cheerPending = false;
        }
        // Only from plain locomotion: a carrying or working pose would lose its hold afterwards.
        else if (animator.IsInState(CrafterAnimatorController.Locomotion) && !animator.IsInTransition)
        {
            _cheerPending = false;
            animator.SetTrigger(CrafterTriggers.Cheer);
        }
    }
}
