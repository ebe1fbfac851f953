using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.tools;

/// <summary>Short effects timed to the blow of a use animation. A new start never stops one already running.</summary>
public sealed partial class GUIControls
{
    private readonly StepsPool<BlowSteps> _blows = new(static () => new BlowSteps());

    private IEnumerator<Wait> ShowBlowEffect(BlowEffect effect)
    {
        var steps = _blows.Take();
        steps.Controls = this;
        steps.Effect = effect;
        return steps;
    }

    /// <summary>The steps of <see cref="ShowBlowEffect"/>, reused from blow to blow.</summary>
    private sealed class BlowSteps : ReusableSteps
    {
        public GUIControls Controls = null!;
        public BlowEffect Effect = null!;

        protected override bool Step(int step, out Wait wait)
        {
            switch (step)
            {
                case 0:
                    if (Effect.Log is { } line)
                    {
                        Controls.World.Log.Write(line);
                    }
                    wait = Wait.ForSeconds(Effect.After);
                    return true;
                case 1:
                    Show(Effect.Shown(Controls));
                    wait = Wait.ForSeconds(Effect.For);
                    return true;
                default:
                    Hide(Effect.Shown(Controls));
                    wait = default;
                    return false;
            }
        }
    }
}
