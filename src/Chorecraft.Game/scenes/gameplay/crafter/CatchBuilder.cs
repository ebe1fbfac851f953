using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.content;

namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>The bucket with the caught fish that appears on the pond's shore when the fishing ends.</summary>
public static class CatchBuilder
{
    public const string ObjectName = "Balti";

    /// <summary>On the yard side of the pond, near where the fishing pole lies.</summary>
    public static readonly Vector3 Spot = WorldAreas.At(WorldAreas.Pond, -6f, 5.5f);

    public static GameObject Build(World world)
    {
        var kit = new ModelKit(world);
        var m = kit.Meshes;
        var bucket = world.CreateObject(ObjectName);
        bucket.Transform.Position = Spot;
        kit.Part(bucket, "Pail", m.Frustum(0.2f, 0.26f, 0.36f, 14), Palette.Steel, new(0f, 0.18f, 0f));
        kit.Part(bucket, "Water", m.Cylinder(0.23f, 0.02f, 14), Palette.Water, new(0f, 0.32f, 0f));
        kit.Part(bucket, "Handle", m.Capsule(0.012f, 0.5f), Palette.SteelDark, new(0f, 0.42f, 0f), new(0f, 0f, 90f));
        kit.Part(bucket, "Fish", m.Sphere(0.09f), Palette.ToolHandle, new(0f, 0.4f, 0.02f), new(0f, 0f, 70f), new(1f, 2.2f, 0.7f));
        kit.Part(bucket, "Tail", m.Cone(0.07f, 0.1f), Palette.ToolRed, new(0.05f, 0.56f, 0.02f), new(0f, 0f, -20f));
        bucket.SetActive(false);
        return bucket;
    }
}
