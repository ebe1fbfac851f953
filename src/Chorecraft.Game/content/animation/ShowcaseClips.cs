using Chorecraft.Engine.Animation;

namespace Chorecraft.Game.content.animation;

/// <summary>Clips that only the showcase scene plays.</summary>
public static class ShowcaseClips
{
    public const string WaveTrigger = "WaveTrigger";

    /// <summary>The crafter's controller plus a friendly wave on <see cref="WaveTrigger"/>.</summary>
    public static AnimatorController CreateController()
    {
        var controller = CrafterAnimatorController.Create();
        controller.AddTriggerClip(WaveTrigger, LivingClips.Wave());
        return controller;
    }
}
