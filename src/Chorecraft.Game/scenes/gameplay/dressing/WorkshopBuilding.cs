using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;

namespace Chorecraft.Game.scenes.gameplay.dressing;

/// <summary>
/// The workshop: a plank building on the yard's far side of the work, its open door facing the yard
/// where the doorway zone is, windows, a steep roof, and a workbench against its front wall. The
/// walls and the bench are solid; the door gap is not.
/// </summary>
internal static class WorkshopBuilding
{
    /// <summary>
    /// The building's middle on the ground, from the workshop area's centre: far enough back, and the
    /// eaves low enough, that the camera behind a crafter at the grinding stone sees it over the roof.
    /// </summary>
    private static readonly Vector3 Middle = new(0f, 0f, -5.5f);

    private const float Width = 10f;
    private const float Depth = 3.2f;
    private const float WallHeight = 2.4f;
    private const float Wall = 0.3f;
    private const float DoorWidth = 2f;
    private const float DoorHeight = 2f;

    private static readonly Color Glass = Color.FromHex(0x3A4C5A);

    public static void Build(World world, GameObject parent)
    {
        var shop = new Dressing(world, "WorkshopBuilding", WorldAreas.At(WorldAreas.Workshop) + Middle);
        var box = shop.Meshes.Box(Vector3.One);
        var front = Depth * 0.5f;
        var pier = (Width - DoorWidth) * 0.5f;
        var pierMiddle = (DoorWidth + pier) * 0.5f;
        // Walls: back, two sides, the front either side of the door and the lintel over it.
        shop.Part(box, Palette.Wood, new Vector3(0f, WallHeight * 0.5f, -front), default, new Vector3(Width, WallHeight, Wall))
            .Part(box, Palette.Wood, new Vector3(-Width * 0.5f, WallHeight * 0.5f, 0f), default, new Vector3(Wall, WallHeight, Depth + Wall))
            .Part(box, Palette.Wood, new Vector3(Width * 0.5f, WallHeight * 0.5f, 0f), default, new Vector3(Wall, WallHeight, Depth + Wall))
            .Part(box, Palette.Wood, new Vector3(-pierMiddle, WallHeight * 0.5f, front), default, new Vector3(pier, WallHeight, Wall))
            .Part(box, Palette.Wood, new Vector3(pierMiddle, WallHeight * 0.5f, front), default, new Vector3(pier, WallHeight, Wall))
            .Part(box, Palette.Wood, new Vector3(0f, (WallHeight + DoorHeight) * 0.5f, front), default, new Vector3(DoorWidth, WallHeight - DoorHeight, Wall))
            .Wall(new Vector3(0f, 0f, -front), new Vector3(Width, WallHeight, Wall))
            .Wall(new Vector3(-Width * 0.5f, 0f, 0f), new Vector3(Wall, WallHeight, Depth + Wall))
            .Wall(new Vector3(Width * 0.5f, 0f, 0f), new Vector3(Wall, WallHeight, Depth + Wall))
            .Wall(new Vector3(-pierMiddle, 0f, front), new Vector3(pier, WallHeight, Wall))
            .Wall(new Vector3(pierMiddle, 0f, front), new Vector3(pier, WallHeight, Wall));
        Boards(shop, box, front);
        Door(shop, box, front);
        Roof(shop, box);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-3f, front), (3f, front), (-3f, -front), (3f, -front)])
        {
            Window(shop, box, new Vector3(x, 1.35f, z), z > 0f ? 1f : -1f);
        }
        Workbench(shop, box, new Vector3(-3.6f, 0f, front + 0.55f));
        shop.Build(parent);
    }

    /// <summary>Dark battens over the plank walls and the corner posts, so the walls read as boards.</summary>
    private static void Boards(Dressing shop, Mesh box, float front)
    {
        for (var x = -Width * 0.5f + 0.5f; x < Width * 0.5f; x += 1f)
        {
            if (MathF.Abs(x) < DoorWidth * 0.5f + 0.1f)
            {
                continue;
            }
            shop.Part(box, Palette.WoodDark, new Vector3(x, WallHeight * 0.5f, front + (Wall * 0.5f) + 0.02f), default, new Vector3(0.07f, WallHeight, 0.04f))
                .Part(box, Palette.WoodDark, new Vector3(x, WallHeight * 0.5f, -front - (Wall * 0.5f) - 0.02f), default, new Vector3(0.07f, WallHeight, 0.04f));
        }
        foreach (var x in (ReadOnlySpan<float>)[-Width * 0.5f, Width * 0.5f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-front, front])
            {
                shop.Part(box, Palette.WoodDark, new Vector3(x, WallHeight * 0.5f, z), default, new Vector3(Wall + 0.1f, WallHeight, Wall + 0.1f));
            }
        }
    }

    /// <summary>A door frame and the door standing open against the front wall, hinged on the gap's east side.</summary>
    private static void Door(Dressing shop, Mesh box, float front)
    {
        var face = front + (Wall * 0.5f);
        shop.Part(box, Palette.WoodDark, new Vector3(-DoorWidth * 0.5f, DoorHeight * 0.5f, face), default, new Vector3(0.12f, DoorHeight, 0.1f))
            .Part(box, Palette.WoodDark, new Vector3(DoorWidth * 0.5f, DoorHeight * 0.5f, face), default, new Vector3(0.12f, DoorHeight, 0.1f))
            .Part(box, Palette.WoodDark, new Vector3(0f, DoorHeight, face), default, new Vector3(DoorWidth + 0.12f, 0.12f, 0.1f))
            .Part(box, Palette.Plank, new Vector3((DoorWidth * 0.5f) + 0.06f + (DoorWidth * 0.45f), DoorHeight * 0.48f, face + 0.06f), default, new Vector3(DoorWidth * 0.9f, DoorHeight * 0.96f, 0.06f))
            .Part(box, Palette.WoodDark, new Vector3((DoorWidth * 0.5f) + 0.06f + (DoorWidth * 0.45f), DoorHeight * 0.48f, face + 0.1f), new Vector3(0f, 0f, 40f), new Vector3(0.08f, DoorHeight * 1.1f, 0.03f))
            .Part(box, Color.FromHex(0x2A221C), new Vector3(0f, DoorHeight * 0.5f, front), default, new Vector3(DoorWidth - 0.05f, DoorHeight - 0.05f, Wall * 0.6f));
    }

    /// <summary>Two steep panels meeting over the middle, gable ends closed by the walls' triangles, eaves overhanging.</summary>
    private static void Roof(Dressing shop, Mesh box)
    {
        var half = (Depth + Wall) * 0.5f;
        var rise = half;
        var slope = MathF.Sqrt(2f) * (half + 0.3f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            shop.Part(box, SceneColors.Roof, new Vector3(0f, WallHeight + (rise * 0.5f) + 0.02f, side * (half * 0.5f - 0.05f)), new Vector3(side * 45f, 0f, 0f),
                new Vector3(Width + 0.8f, 0.14f, slope));
        }
        shop.Part(box, Palette.WoodDark, new Vector3(0f, WallHeight + rise + 0.08f, 0f), new Vector3(45f, 0f, 0f), new Vector3(Width + 0.9f, 0.16f, 0.16f));
        var gable = MathF.Sqrt(2f) * half;
        foreach (var x in (ReadOnlySpan<float>)[-Width * 0.5f, Width * 0.5f])
        {
            shop.Part(box, Palette.Plank, new Vector3(x, WallHeight, 0f), new Vector3(45f, 0f, 0f), new Vector3(Wall, gable, gable));
        }
    }

    private static void Window(Dressing shop, Mesh box, Vector3 at, float outward)
    {
        var face = at + new Vector3(0f, 0f, outward * ((Wall * 0.5f) + 0.01f));
        shop.Part(box, Glass, face, default, new Vector3(1.1f, 0.8f, 0.03f))
            .Part(box, Palette.Plank, face + new Vector3(0f, 0f, outward * 0.03f), default, new Vector3(1.26f, 0.08f, 0.05f))
            .Part(box, Palette.Plank, face + new Vector3(0f, 0.44f, outward * 0.03f), default, new Vector3(1.26f, 0.08f, 0.05f))
            .Part(box, Palette.Plank, face + new Vector3(0f, -0.44f, outward * 0.05f), default, new Vector3(1.36f, 0.08f, 0.14f))
            .Part(box, Palette.Plank, face + new Vector3(0f, 0f, outward * 0.03f), default, new Vector3(0.06f, 0.8f, 0.05f))
            .Part(box, Palette.Plank, face + new Vector3(-0.6f, 0f, outward * 0.03f), default, new Vector3(0.08f, 0.96f, 0.05f))
            .Part(box, Palette.Plank, face + new Vector3(0.6f, 0f, outward * 0.03f), default, new Vector3(0.08f, 0.96f, 0.05f));
    }

    /// <summary>A heavy bench with a vice and a few tools on it, its back to the wall.</summary>
    private static void Workbench(Dressing shop, Mesh box, Vector3 at)
    {
        var size = new Vector3(2.2f, 0.9f, 0.75f);
        shop.Part(box, Palette.WoodDark, at + new Vector3(0f, size.Y - 0.05f, 0f), default, new Vector3(size.X, 0.1f, size.Z));
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            {
                shop.Part(box, Palette.WoodDark, at + new Vector3(x, (size.Y - 0.1f) * 0.5f, z), default, new Vector3(0.1f, size.Y - 0.1f, 0.1f));
            }
        }
        shop.Part(box, Palette.Wood, at + new Vector3(0f, 0.2f, 0f), default, new Vector3(size.X - 0.1f, 0.05f, size.Z - 0.1f))
            .Part(box, Palette.SteelDark, at + new Vector3(0.8f, size.Y + 0.08f, 0.25f), default, new Vector3(0.22f, 0.16f, 0.18f))
            .Part(box, Palette.Steel, at + new Vector3(0.8f, size.Y + 0.1f, 0.4f), new Vector3(0f, 0f, 90f), new Vector3(0.03f, 0.3f, 0.03f))
            .Part(box, Palette.Plank, at + new Vector3(-0.3f, size.Y + 0.03f, 0.05f), new Vector3(0f, 12f, 0f), new Vector3(0.9f, 0.05f, 0.2f))
            .Part(box, Palette.ToolHandle, at + new Vector3(-0.6f, size.Y + 0.02f, -0.2f), new Vector3(0f, -30f, 0f), new Vector3(0.3f, 0.04f, 0.04f))
            .Wall(at, size);
    }
}
