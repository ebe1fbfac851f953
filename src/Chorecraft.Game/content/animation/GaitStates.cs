using Chorecraft.Engine.Animation;

namespace Chorecraft.Game.content.animation;

/// <summary>Gait states of which one plays at a time: each is entered from every other when one of its sets of conditions holds.</summary>
internal static class GaitStates
{
    public const float Fade = 0.2f;

    public static void Add(AnimatorController c, params (string State, AnimationClip Clip, AnimatorCondition[][] When)[] gaits)
    {
        foreach (var gait in gaits)
        {
            c.AddState(gait.State, gait.Clip);
        }
        foreach (var from in gaits)
        {
            foreach (var to in gaits)
            {
                if (to.State == from.State)
                {
                    continue;
                }
                foreach (var when in to.When)
                {
                    c.AddTransition(from.State, to.State, Fade, when);
                }
            }
        }
    }
}
