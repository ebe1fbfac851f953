using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.character;
using Chorecraft.Game.content;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>The pond: its water surface, reeds on the bank and the "underWater" volume that fills the bowl below the surface.</summary>
internal static class RanchPondBuilder
{
    /// <summary>The volume's top stays under the meadow, so that only a rider down in the bowl counts as in the water.</summary>
    private const float VolumeTop = 8.95f;

    private static readonly Color Reed = Color.FromHex(0x6B8E3A);

    public static void Build(World world)
    {
        var pond = world.CreateObject("Pond");
        var centre = RanchLayout.PondCentre;
        pond.Transform.Position = new Vector3(centre.X, 0f, centre.Y);
        var radii = RanchLayout.PondRadii;
        var surface = Blocks.Cylinder(world, "WaterSurface", pond, new Vector3(0f, RanchLayout.WaterLevel - 0.02f, 0f),
            new Vector3(radii.X * 2f, 0.04f, radii.Y * 2f), Palette.Water);
        surface.Layer = Layers.IgnoreRaycast;
        var water = world.CreateObject("PondWater", pond);
        water.Tag = RiderNames.UnderWaterTag;
        var bottom = RanchLayout.Ground - RanchLayout.PondDepth - 0.5f;
        water.Transform.LocalPosition = new Vector3(0f, (bottom + VolumeTop) * 0.5f, 0f);
        var volume = water.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(radii.X * 2f * 0.98f, VolumeTop - bottom, radii.Y * 2f * 0.98f);
        for (var i = 0; i < 14; i++)
        {
            var angle = i * 0.45f;
            var at = new Vector3(MathF.Cos(angle) * (radii.X + 0.6f), RanchLayout.Ground, MathF.Sin(angle) * (radii.Y + 0.6f));
            Blocks.Cylinder(world, "Reeds", pond, at + new Vector3(0f, 0.5f, 0f), new Vector3(0.12f, 1f, 0.12f), Reed);
        }
        ModelKit.MarkStatic(pond);
    }
}
