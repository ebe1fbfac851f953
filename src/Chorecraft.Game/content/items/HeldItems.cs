using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Game.content.rig;
using J = Chorecraft.Game.content.rig.CrafterJoints;

namespace Chorecraft.Game.content.items;

/// <summary>The item table and builders: every item's model, and putting them on a crafter rig.</summary>
public static class HeldItems
{
    /// <summary>All 19 items, in the crafter's field order.</summary>
    public static IReadOnlyList<HeldItemEntry> All { get; } =
    [
        new(HeldItem.Axe, "Axe", "axe", J.RightHandMount, new(0f, -0.12f, 0f), default, AxeModel.Build),
        new(HeldItem.Hammer, "Hammer", "hammer", J.RightHandMount, new(0f, -0.06f, 0f), default, HammerModel.Build),
        new(HeldItem.FishingPole, "FishingPole", "fishingpole", J.RightHandMount, new(0f, -0.05f, 0f), new(-25f, 0f, 0f), FishingPoleModel.Build),
        new(HeldItem.Shovel, "Shovel", "shovel", J.RightHandMount, new(0f, -0.2f, 0f), default, ShovelModel.Build),
        new(HeldItem.Box, "Carry", "box", J.CarryMount, default, default, BoxModel.Build),
        new(HeldItem.Food, "Food", "food", J.RightHandMount, default, default, FoodModel.Build),
        new(HeldItem.Drink, "Drink", "drink", J.RightHandMount, new(0f, 0.01f, -0.01f), new(-90f, 0f, 0f), DrinkModel.Build),
        new(HeldItem.Saw, "Saw", "saw", J.RightHandMount, default, default, SawModel.Build),
        new(HeldItem.PickAxe, "PickAxe", "pickaxe", J.RightHandMount, new(0f, -0.12f, 0f), default, PickAxeModel.Build),
        new(HeldItem.Sickle, "Sickle", "sickle", J.RightHandMount, new(0f, -0.04f, 0f), default, SickleModel.Build),
        new(HeldItem.Rake, "Rake", "rake", J.RightHandMount, new(0f, -0.3f, 0f), default, RakeModel.Build),
        new(HeldItem.Chair, "Chair", "chair", J.SeatMount, new(0f, 0f, -0.02f), default, ChairModel.Build),
        new(HeldItem.Ladder, "Ladder", "ladder", J.RightHandMount, new(-0.22f, 0f, 0f), new(-90f, 0f, 0f), LadderModel.Build),
        new(HeldItem.Lumber, "Lumber", "lumber", J.CarryMount, new(0f, -0.12f, 0.02f), new(0f, 90f, 0f), LumberModel.Build),
        new(HeldItem.PushPull, "PushPull", "pushpull", J.CarryMount, default, default, PushPullModel.Build),
        new(HeldItem.Sphere, "Sphere", "sphere", J.OverheadMount, default, default, SphereModel.Build),
        new(HeldItem.Cart, "Cart", "cart", J.CartMount, new(0f, 0.15f, 0.06f), new(6.7f, 0f, 0f), CartModel.Build),
        new(HeldItem.PaintBrush, "Paintbrush", "paintbrush", J.RightHandMount, default, default, PaintBrushModel.Build),
        new(HeldItem.Spear, "Spear", "spear", J.RightHandMount, new(0f, -0.45f, 0f), default, SpearModel.Build),
    ];

    public static HeldItemEntry Entry(HeldItem item) => All[(int)item];

    /// <summary>The item's model under <paramref name="parent"/>, grip at the parent's origin (e.g. a tool lying in the world).</summary>
    public static HeldItemModel Build(World world, HeldItem item, GameObject parent) => Entry(item).Build(new ModelKit(world), parent);

    /// <summary>The item on its mount of the rig, named by its scene name, posed for holding.</summary>
    public static HeldItemModel Attach(World world, HeldItem item, CrafterRig rig)
    {
        var entry = Entry(item);
        var model = entry.Build(new ModelKit(world), rig[entry.Mount]);
        model.Root.Name = entry.SceneName;
        model.Root.Transform.LocalPosition = entry.Position;
        model.Root.Transform.LocalRotation = MathUtil.Euler(entry.EulerDegrees);
        return model;
    }

    /// <summary>All 19 items on the rig, active, in field order (the crafter hides them at its start).</summary>
    public static List<HeldItemModel> AttachAll(World world, CrafterRig rig)
    {
        var models = new List<HeldItemModel>(All.Count);
        foreach (var entry in All)
        {
            models.Add(Attach(world, entry.Item, rig));
        }
        return models;
    }
}
