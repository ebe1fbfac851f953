using Chorecraft.Engine.Logging;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Game.effects.range;

/// <summary>The surface a bullet hits, by which its impact effect is chosen.</summary>
public enum matID
{
    CONCRETE = 0,
    BRICK = 1,
    DIRT = 2,
    FLESH = 3,
    FOLIAGE = 4,
    GLASS = 5,
    METAL = 6,
    MUD = 7,
    PAPER = 8,
    PLASTER = 9,
    PLASTIC = 10,
    SAND = 11,
    STONE = 12,
    WATER = 13,
    WOOD = 14,
}

/// <summary>The shooting range's shared lookup of surface materials.</summary>
public static class Globals
{
    private static readonly Dictionary<string, matID> ByName = new(StringComparer.Ordinal)
    {
        ["Concrete"] = matID.CONCRETE,
        ["Brick"] = matID.BRICK,
        ["Dirt"] = matID.DIRT,
        ["Grass"] = matID.DIRT,
        ["Flesh"] = matID.FLESH,
        ["Foliage"] = matID.FOLIAGE,
        ["Glass"] = matID.GLASS,
        ["CarGlass"] = matID.GLASS,
        ["Metal"] = matID.METAL,
        ["CarMaterial"] = matID.METAL,
        ["Mud"] = matID.MUD,
        ["Paper"] = matID.PAPER,
        ["Plaster"] = matID.PLASTER,
        ["Plastic"] = matID.PLASTIC,
        ["Sand"] = matID.SAND,
        ["Stone"] = matID.STONE,
        ["Water"] = matID.WATER,
        ["Wood"] = matID.WOOD,
    };

    /// <summary>The surface of a physics material, names compared exactly; an unknown name or none is concrete. A present material's name is logged.</summary>
    public static matID GetMaterialID(PhysicsMaterial? material, EngineLog log)
    {
        if (material is null)
        {
            return matID.CONCRETE;
        }
        log.Write(material.Name);
        return ByName.GetValueOrDefault(material.Name, matID.CONCRETE);
    }
}
