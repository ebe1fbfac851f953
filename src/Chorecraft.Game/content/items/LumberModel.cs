using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.content.items;

/// <summary>One plank of sawn lumber carried across the forearms along +Z, well below the hat: the same plank as on the pile.</summary>
internal static class LumberModel
{
    /// <summary>A plank's width, thickness and length; the pile's planks are this size too.</summary>
    public static readonly Vector3 PlankSize = new(0.24f, 0.08f, 1.6f);

    /// <summary>The darker sawn end at each end of a plank, a little proud of its faces.</summary>
    public static readonly Vector3 EndSize = new(PlankSize.X + 0.01f, PlankSize.Y + 0.01f, 0.06f);

    /// <summary>The freshly planed top, lighter than the sides, so the plank stands out on dark grass as on the workshop's floor.</summary>
    public static readonly Vector3 TopSize = new(PlankSize.X - 0.04f, 0.01f, PlankSize.Z - 0.2f);

    /// <summary>Where a sawn end's middle lies from the plank's middle, along its length.</summary>
    public static float EndOffset => (PlankSize.Z - EndSize.Z) * 0.5f;

    public static HeldItemModel Build(ModelKit kit, GameObject parent)
    {
        var m = kit.Meshes;
        var root = kit.Node(parent, "LumberModel", default);
        kit.Part(root, "Plank", m.Box(PlankSize), Palette.Wood, new(0f, PlankSize.Y * 0.5f, 0f));
        kit.Part(root, "PlankTop", m.Box(TopSize), Palette.Plank, new(0f, PlankSize.Y + (TopSize.Y * 0.5f), 0f));
        kit.Part(root, "PlankEndFront", m.Box(EndSize), Palette.WoodDark, new(0f, PlankSize.Y * 0.5f, EndOffset));
        kit.Part(root, "PlankEndBack", m.Box(EndSize), Palette.WoodDark, new(0f, PlankSize.Y * 0.5f, -EndOffset));
        return new(HeldItem.Lumber, root, new(0f, PlankSize.Y * 0.5f, 0f), PlankSize);
    }
}
