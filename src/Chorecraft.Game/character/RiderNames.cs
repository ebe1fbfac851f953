namespace Chorecraft.Game.character;

/// <summary>Tags and object names the rider, the horse and the dog find each other by.</summary>
public static class RiderNames
{
    public const string PlayerTag = "Player";
    public const string DoorwayTag = "doorway";
    public const string UnderWaterTag = "underWater";
    public const string WallTag = "wall";
    public const string Horse = "horse";
    public const string HorseMountPoint = "horseMountPoint";
    public const string Dog = "dog";
}
