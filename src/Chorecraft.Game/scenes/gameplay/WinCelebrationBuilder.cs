/*
 * Prepares the win celebration ahead of time, so that winning has little left to create. Build
 * makes the host object, hangs an inactive confetti group with one burst per colour under it, adds
 * the cheer's audio source and hands the references to WinCelebration.
 */
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.effects;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>The win's confetti (one burst per colour, thrown up over the crafter) and its cheer, built hidden.</summary>
internal static class WinCelebrationBuilder
{
    private static readonly Color[] ConfettiColours = [Palette.ToolRed, Palette.ToolYellow, Palette.CrafterShirt, Palette.Paint, Palette.Cup];

    public static WinCelebration Build(World world, GameObject crafter)
    {
        var celebration = world.CreateObject(nameof(WinCelebration)).AddComponent<WinCelebration>();
        var confetti = world.CreateObject("WinConfetti", celebration.GameObject);
        // Switched off before the bursts are added, so they stay still until the group is
        // activated.
        confetti.SetActive(false);
        // Turns the group's forward axis straight up; the bursts are its children and inherit the
        // direction.
        confetti.Transform.Rotation = MathUtil.Euler(-90f, 0f, 0f);
        for (var i = 0; i < ConfettiColours.Length; i++)
        {
            Look(ConfettiColours[i]).AddTo(world.CreateObject("Confetti" + i, confetti));
        }
        var cheer = celebration.GameObject.AddComponent<AudioSource>();
        cheer.Clip = world.Shared<Sounds>().Cheer;
        celebration.Confetti = confetti;
        celebration.Crafter = crafter;
        // Read once here, so the crafter must already have its Animator when Build is called.
        celebration.CrafterAnimator = crafter.GetComponent<Animator>();
        celebration.Cheer = cheer;
        return celebration;
    }

    /// <summary>Flakes that spring up, flutter down round the crafter and are gone as the celebration ends.</summary>
    private static BurstLook Look(Color colour) =>
        new(26, Speed: 4.2f, Spread: 55f, Lifetime: WinCelebration.Duration - 0.1f, StartSize: 0.1f, EndSize: 0.08f,
            colour, colour.WithAlpha(0.7f), Gravity: 0.35f) { ShapeRadius = 0.2f };
}
