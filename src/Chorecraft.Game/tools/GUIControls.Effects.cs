using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.tools;

/// <summary>Short effects timed to the blow of a use animation. A new start never stops one already running.</summary>
public sealed partial class GUIControls
{
    private IEnumerator<Wait> ShowBlowEffect(BlowEffect effect)
    {
        if (effect.Log is { } line)
        {
            World.Log.Write(line);
        }
        yield return Wait.ForSeconds(effect.After);
        Show(effect.Shown(this));
        yield return Wait.ForSeconds(effect.For);
        Hide(effect.Shown(this));
    }
}
