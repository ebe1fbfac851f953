using Chorecraft.Engine.Physics;
using Chorecraft.Game.content.items;

namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>
/// The strike colliders on the held tools, on the tool objects themselves, which the work targets
/// tell apart by tag. The pick-axe strikes as an axe. The hammer's and pick-axe's colliders wait
/// switched off, and the shovel's stays solid, until a work zone readies them.
/// </summary>
public static class HeldItemColliders
{
    private sealed record Strike(HeldItem Item, string Tag, bool IsTrigger, bool Enabled);

    private static readonly Strike[] Strikes =
    [
        new(HeldItem.Axe, "Axe", IsTrigger: true, Enabled: true),
        new(HeldItem.PickAxe, "Axe", IsTrigger: true, Enabled: false),
        new(HeldItem.Hammer, "Hammer", IsTrigger: true, Enabled: false),
        new(HeldItem.Shovel, "Shovel", IsTrigger: false, Enabled: true),
        new(HeldItem.Sickle, "Sickle", IsTrigger: true, Enabled: true),
        new(HeldItem.Rake, "Rake", IsTrigger: true, Enabled: true),
        new(HeldItem.Cart, "Cart", IsTrigger: true, Enabled: true),
    ];

    public static void AddTo(IReadOnlyList<HeldItemModel> models)
    {
        foreach (var strike in Strikes)
        {
            var model = models[(int)strike.Item];
            model.Root.Tag = strike.Tag;
            var box = model.Root.AddComponent<BoxCollider>();
            box.Center = model.StrikeCenter;
            box.Size = model.StrikeSize;
            box.IsTrigger = strike.IsTrigger;
            box.Enabled = strike.Enabled;
        }
    }
}
