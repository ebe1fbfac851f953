using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.tools;

/// <summary>Short effects timed to the blow of a use animation. A new start never stops one already running.</summary>
public sealed partial class GUIControls
{
    /// <summary>Stone chips where the pick-axe lands.</summary>
    private IEnumerator<Wait> ShowParticles()
    {
        yield return Wait.ForSeconds(0.6f);
        Show(StoneEffect);
        yield return Wait.ForSeconds(0.4f);
        Hide(StoneEffect);
    }

    /// <summary>Stone chips where the kneeling hammer blow lands.</summary>
    private IEnumerator<Wait> StoneParticles()
    {
        World.Log.Write("HammerKneel1 is called");
        yield return Wait.ForSeconds(0.6f);
        Show(StoneEffect1);
        yield return Wait.ForSeconds(0.3f);
        Hide(StoneEffect1);
    }

    /// <summary>Earth thrown off the shovel blade as a scoop comes up.</summary>
    private IEnumerator<Wait> MudShow()
    {
        yield return Wait.ForSeconds(0.5f);
        Show(Mud);
        yield return Wait.ForSeconds(1f);
        Hide(Mud);
    }
}
