namespace Chorecraft.Game.effects.range;

/// <summary>The turret's three muzzle flashes, in the order M cycles them, with the names the label shows.</summary>
public static class MuzzleFlashTypes
{
    public static readonly string[] Labels = ["MuzzleFlash Generic", "MuzzleFlash Star", "MuzzleFlash Vee"];

    public static int Count => Labels.Length;
}
