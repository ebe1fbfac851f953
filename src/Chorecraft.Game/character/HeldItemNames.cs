namespace Chorecraft.Game.character;

/// <summary>
/// The item names that <see cref="CrafterController._ShowItem"/> knows and which of the nineteen
/// held-item objects each shows. Names compare exactly; an unknown name shows and hides nothing.
/// </summary>
public static class HeldItemNames
{
    /// <summary>Scene names of the held-item objects, in the order the crafter looks them up.</summary>
    public static readonly string[] SceneNames =
    [
        "Axe", "Hammer", "FishingPole", "Shovel", "Carry", "Food", "Drink", "Saw", "PickAxe", "Sickle",
        "Rake", "Chair", "Ladder", "Lumber", "PushPull", "Sphere", "Cart", "Paintbrush", "Spear",
    ];

    // Slots in the order the objects are switched: lumber and push-pull swap places against the lookup order.
    internal const int Axe = 0, Hammer = 1, FishingPole = 2, Shovel = 3, Box = 4, Food = 5, Drink = 6, Saw = 7,
        PickAxe = 8, Sickle = 9, Rake = 10, Chair = 11, Ladder = 12, PushPull = 13, Lumber = 14, Sphere = 15,
        Cart = 16, Paintbrush = 17, Spear = 18;

    internal const int SlotCount = 19;

    private static readonly Dictionary<string, int> Shown = new(StringComparer.Ordinal)
    {
        ["none"] = 0,
        ["axe"] = Bit(Axe),
        ["hammer"] = Bit(Hammer),
        ["fishingpole"] = Bit(FishingPole),
        ["shovel"] = Bit(Shovel),
        ["box"] = Bit(Box),
        ["food"] = Bit(Food),
        ["drink"] = Bit(Drink),
        ["saw"] = Bit(Saw),
        ["pickaxe"] = Bit(PickAxe),
        ["sickle"] = Bit(Sickle),
        ["rake"] = Bit(Rake),
        ["chair"] = Bit(Chair),
        ["chaireat"] = Bit(Chair) | Bit(Food),
        ["chairdrink"] = Bit(Chair) | Bit(Drink),
        ["ladder"] = Bit(Ladder),
        ["pushpull"] = Bit(PushPull),
        ["lumber"] = Bit(Lumber),
        ["sphere"] = Bit(Sphere),
        ["cart"] = Bit(Cart),
        ["paintbrush"] = Bit(Paintbrush),
        ["spear"] = Bit(Spear),
    };

    /// <summary>The set of slots an item name shows (bit i = slot i), or false for a name it does not know.</summary>
    public static bool TryGetShown(string item, out int slots) => Shown.TryGetValue(item, out slots);

    private static int Bit(int slot) => 1 << slot;
}
