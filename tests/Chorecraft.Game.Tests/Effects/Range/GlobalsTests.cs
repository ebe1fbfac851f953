/*
 * Checks how a physics material's name is turned into a surface kind and what is logged on the
 * way.
 */
using Chorecraft.Engine.Logging;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.effects.range;

namespace Chorecraft.Game.Tests.Effects.Range;

public sealed class GlobalsTests
{
    /// <summary>
    /// Names are matched by case: "Grass" gives DIRT, but "grass" falls back to CONCRETE, as do
    /// null and unknown names.
    /// </summary>
    [Theory]
    [InlineData(null, matID.CONCRETE)]
    [InlineData("grass", matID.CONCRETE)]
    [InlineData("Grass", matID.DIRT)]
    [InlineData("CarGlass", matID.GLASS)]
    [InlineData("CarMaterial", matID.METAL)]
    [InlineData("Wood", matID.WOOD)]
    [InlineData("Unobtainium", matID.CONCRETE)]
    public void Surfaces_are_told_by_their_exact_names_and_a_present_name_is_logged(string? name, matID expected)
    {
        var log = new EngineLog();
        var lines = new List<string>();
        log.OnLine(lines.Add);

        Assert.Equal(expected, Globals.GetMaterialID(name is null ? null : new PhysicsMaterial(name), log));
        // Unknown names are logged too; only null logs nothing.
        Assert.Equal(name is null ? [] : [name], lines);
    }
}
