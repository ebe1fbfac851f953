using Chorecraft.Engine.Core;
using Chorecraft.Game.scenes.extras;
using Chorecraft.Game.scenes.range;

namespace Chorecraft.Game.scenes;

/// <summary>
/// The shooting range: a turret on a dirt yard aimed with W/S/A/D or the arrows, firing while the
/// left mouse button is held, at barrels, crates and plates before a concrete wall. Barrels explode
/// and count on the score panel; R or the button sets them up again.
/// </summary>
public static class RangeScene
{
    public const string Name = "Range";

    public static void Build(World world)
    {
        var hud = RangeHudBuilder.Build(world);
        RangeGroundBuilder.Build(world);
        var effects = RangeEffectsBuilder.Build(world);
        TurretBuilder.Build(world, effects, hud.FlashLabel);
        RangeGroundBuilder.Barrels(world, effects.Explosion);
        BackToMainMenu.Build(world);
    }
}
