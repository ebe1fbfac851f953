using Chorecraft.Engine.Core;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// Hides the look of a thing lying in the world while the crafter's own copy of it shows in the
/// hands, so that one of it is seen at a time; the object itself stays, for its hiding routine to find.
/// </summary>
public sealed class HiddenWhileHeld : Component
{
    public GameObject? Look;

    public GameObject? Held;

    protected override void LateUpdate()
    {
        if (Look is null || Held is null)
        {
            return;
        }
        var lying = !Held.ActiveInHierarchy;
        if (Look.ActiveSelf != lying)
        {
            Look.SetActive(lying);
        }
    }
}
