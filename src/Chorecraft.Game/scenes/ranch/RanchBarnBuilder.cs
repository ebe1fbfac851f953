/*
 * Builds the barn from boxes under one root, placed by RanchLayout, with +x as east and +z as
 * north. Build raises the floor, walls and shut door as solids, then adds the roof, the hay and
 * the doorways, and marks the whole as static. Nothing opens the door: each doorway is a trigger
 * volume whose DoorControl names a spot on the other side and the light that belongs there.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.character;
using Chorecraft.Game.content;
using Chorecraft.Game.scenes.gameplay;
using Chorecraft.Game.worksites.props;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>
/// The barn: plank walls under a pitched roof, its door shut in the east wall. A doorway volume on
/// each side of the door carries the record that takes the rider through it, into the barn's dim
/// light and back out into the day.
/// </summary>
internal static class RanchBarnBuilder
{
    public const float OutsideLight = 0.55f;
    public const float InsideLight = 0.22f;
    public const float OutsideReflection = 1f;
    public const float InsideReflection = 0.3f;

    private const float Wall = 0.3f;
    private const float DoorWidth = 2.6f;
    private const float DoorHeight = 3f;

    private static readonly Color Boards = Color.FromHex(0xA8412F);
    private static readonly Color Trim = Color.FromHex(0xF1E9DA);
    private static readonly Color Roof = Color.FromHex(0x5B5F66);

    public static void Build(World world)
    {
        var barn = world.CreateObject("Barn");
        barn.Transform.Position = RanchLayout.BarnCentre;
        var size = RanchLayout.BarnSize;
        var hx = size.X * 0.5f;
        var hz = size.Z * 0.5f;
        Solid(world, barn, "Floor", new(0f, 0.05f, 0f), new(size.X, 0.1f, size.Z), Palette.Plank);
        Solid(world, barn, "WallWest", new(-hx, size.Y * 0.5f, 0f), new(Wall, size.Y, size.Z), Boards);
        Solid(world, barn, "WallNorth", new(0f, size.Y * 0.5f, hz), new(size.X, size.Y, Wall), Boards);
        Solid(world, barn, "WallSouth", new(0f, size.Y * 0.5f, -hz), new(size.X, size.Y, Wall), Boards);
        // The east wall is two pieces beside the door and a lintel over it. In a barn 10 deep each
        // piece is (10 - 2.6) / 2 = 3.7 wide with its centre at 3.15, so it runs from the door's
        // edge at 1.3 to the corner at 5. The barn must be deeper than DoorWidth and higher than
        // DoorHeight, or these sizes fall to zero or below.
        var side = (size.Z - DoorWidth) * 0.5f;
        Solid(world, barn, "WallEastNorth", new(hx, size.Y * 0.5f, (DoorWidth + side) * 0.5f), new(Wall, size.Y, side), Boards);
        Solid(world, barn, "WallEastSouth", new(hx, size.Y * 0.5f, -(DoorWidth + side) * 0.5f), new(Wall, size.Y, side), Boards);
        Solid(world, barn, "WallEastLintel", new(hx, (size.Y + DoorHeight) * 0.5f, 0f), new(Wall, size.Y - DoorHeight, DoorWidth), Boards);
        Solid(world, barn, "BarnDoor", new(hx, DoorHeight * 0.5f, 0f), new(Wall * 0.6f, DoorHeight, DoorWidth), Palette.WoodDark);
        // The door's face is 0.09 out from its middle and the cross starts at 0.095, so the two do
        // not flicker through each other.
        Blocks.Box(world, "DoorCross", barn, new(hx + 0.12f, DoorHeight * 0.5f, 0f), new(0.05f, 0.2f, DoorWidth * 1.1f), Trim).Transform.LocalRotation = MathUtil.Euler(48f, 0f, 0f);
        foreach (var z in (ReadOnlySpan<float>)[-hz, hz])
        {
            // Thicker than the walls, so that the trim stands 0.045 proud of their faces.
            Blocks.Box(world, "Corner", barn, new(hx, size.Y * 0.5f, z), new(Wall * 1.3f, size.Y, Wall * 1.3f), Trim);
        }
        RoofOver(world, barn, size);
        HayBales(world, barn);
        Doorways(world, barn, hx);
        // Comes last, when everything already hangs under the barn.
        ModelKit.MarkStatic(barn);
    }

    private static void RoofOver(World world, GameObject barn, Vector3 size)
    {
        var slope = 32f;
        // Half the depth measured along the slope, plus 0.6 to overhang. For a depth of 10 that is
        // 5 / cos 32° + 0.6, about 6.5.
        var span = (size.Z * 0.5f / MathF.Cos(slope * MathUtil.Deg2Rad)) + 0.6f;
        // The height of a panel's middle, a quarter of the depth from the ridge: about 1.56 for a
        // depth of 10, half of the ridge's 3.12.
        var rise = MathF.Tan(slope * MathUtil.Deg2Rad) * size.Z * 0.25f;
        foreach (var sign in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var roof = Blocks.Box(world, "Roof", barn, new(0f, size.Y + rise, sign * size.Z * 0.25f), new(size.X + 0.8f, 0.2f, span), Roof);
            roof.Transform.LocalRotation = MathUtil.Euler(sign * slope, 0f, 0f);
        }
        // Each end wall's triangle under the roof: the upper half of a square stood on its corner, squashed to the roof's height.
        var peak = 2f * rise;
        var side = size.Z / MathF.Sqrt(2f);
        foreach (var sign in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var gable = world.CreateObject("Gable", barn);
            gable.Transform.LocalPosition = new Vector3(sign * size.X * 0.5f, size.Y, 0f);
            // The squash sits on the parent so that it acts straight down on the box already
            // turned by 45 degrees; on the box itself it would shorten a side and spoil the
            // triangle. For a depth of 10 the half diagonal is 5, and 3.12 / 5 brings the tip to
            // the ridge.
            gable.Transform.LocalScale = new Vector3(1f, peak / (size.Z * 0.5f), 1f);
            Blocks.Box(world, "GableBoards", gable, Vector3.Zero, new(Wall * 0.9f, side, side), Boards).Transform.LocalRotation = MathUtil.Euler(45f, 0f, 0f);
        }
    }

    private static void HayBales(World world, GameObject barn)
    {
        // Fixed places that do not follow BarnSize. The third bale rests on the first two: their
        // tops are at 0.55 + 0.5 = 1.05, which is its underside.
        var spots = new Vector3[] { new(-4.6f, 0.55f, 3.4f), new(-4.6f, 0.55f, 1.9f), new(-4.6f, 1.55f, 2.6f), new(-3.8f, 0.55f, -3.6f) };
        foreach (var spot in spots)
        {
            Solid(world, barn, "HayBale", spot, new(1.2f, 1f, 1.4f), Palette.Straw);
        }
    }

    /// <summary>Outside: stepping in front of the door and pressing E goes in; inside likewise goes out.</summary>
    private static void Doorways(World world, GameObject barn, float hx)
    {
        var inside = world.CreateObject("BarnInsideSpot", barn);
        inside.Transform.LocalPosition = new(hx - 2.6f, 0.1f, 0f);
        // Faces west, away from the door, as the outer spot faces east; the rider arrives with the
        // door behind.
        inside.Transform.LocalRotation = MathUtil.Euler(0f, -90f, 0f);
        var outside = world.CreateObject("BarnOutsideSpot", barn);
        outside.Transform.LocalPosition = new(hx + 2.6f, 0f, 0f);
        outside.Transform.LocalRotation = MathUtil.Euler(0f, 90f, 0f);
        // Each volume carries the light of the side it leads to, so the outer one holds the inside
        // values.
        Doorway(world, barn, "BarnDoorOutside", new(hx + 1f, 1f, 0f), inside.Transform, InsideLight, InsideReflection);
        Doorway(world, barn, "BarnDoorInside", new(hx - 1f, 1f, 0f), outside.Transform, OutsideLight, OutsideReflection);
    }

    private static void Doorway(World world, GameObject barn, string name, Vector3 at, Transform to, float ambient, float reflection)
    {
        var volume = world.CreateObject(name, barn);
        volume.Tag = RiderNames.DoorwayTag;
        volume.Transform.LocalPosition = at;
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Reaches 0.75 either way from a middle 1 unit off the wall line, so it ends at 1.75. The
        // arrival spots lie at 2.6, outside both volumes.
        box.Size = new Vector3(1.5f, 2f, DoorWidth + 0.8f);
        var door = volume.AddComponent<DoorControl>();
        door.teleportTo = to;
        door.AmbIntens = ambient;
        door.ReflIntens = reflection;
    }

    /// <summary>
    /// The collider is one unit a side and relies on the block's scale to stretch it to the given
    /// size.
    /// </summary>
    private static void Solid(World world, GameObject parent, string name, Vector3 at, Vector3 size, Color color) =>
        Blocks.Box(world, name, parent, at, size, color).AddComponent<BoxCollider>().Size = Vector3.One;
}
