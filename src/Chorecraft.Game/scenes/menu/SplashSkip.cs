using Chorecraft.Engine.Core;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// Hides the splash panel at a click or a key, so that nobody has to wait out its five seconds; the
/// menu still hides it by itself. The press that hides it reaches nothing under it: the widgets took
/// their input, with the splash covering them, before this runs.
/// </summary>
public sealed class SplashSkip : Component
{
    protected override void Update()
    {
        var input = World.Input;
        if (input.PointerDown || input.AnyKeyDown)
        {
            GameObject.SetActive(false);
        }
    }
}
