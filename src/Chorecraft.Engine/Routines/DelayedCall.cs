namespace Chorecraft.Engine.Routines;

/// <summary>Reusable steps that wait <see cref="Delay"/> seconds of game time, then do one thing.</summary>
public abstract class DelayedCall : ReusableSteps
{
    public float Delay { get; set; }

    /// <summary>What the routine does once its wait is over.</summary>
    protected abstract void Run();

    protected sealed override bool Step(int step, out Wait wait)
    {
        wait = Wait.ForSeconds(Delay);
        if (step == 0)
        {
            return true;
        }
        Run();
        return false;
    }
}
