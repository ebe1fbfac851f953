/*
 * Checks that held items are attached where the crafter expects them and can be seen against the
 * ground. The first test attaches the whole set to a rig and compares names, parents and sizes
 * with the HeldItems entries. The second builds each item alone and uses Contrast to compare its
 * parts with the ground colours from the palette.
 */
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content;
using Chorecraft.Game.content.items;
using Chorecraft.Game.content.rig;

namespace Chorecraft.Game.Tests.Content;

public sealed class HeldItemsTests
{
    [Fact]
    public void Every_item_sits_on_its_mount_under_the_crafters_scene_name()
    {
        var host = new FixtureWorld();
        var rig = CrafterRig.Build(host.World, host.Create("Crafter"));

        var items = HeldItems.AttachAll(host.World, rig);

        // The comparison includes order, so adding or moving an item means updating this list.
        Assert.Equal(
            ["Axe", "Hammer", "FishingPole", "Shovel", "Carry", "Food", "Drink", "Saw", "PickAxe", "Sickle", "Rake", "Chair", "Ladder", "Lumber", "PushPull", "Sphere", "Cart", "Paintbrush", "Spear"],
            items.Select(i => i.Root.Name));
        foreach (var model in items)
        {
            var entry = HeldItems.Entry(model.Item);
            Assert.Same(rig[entry.Mount].Transform, model.Root.Transform.Parent);
            // Finding the same object by name shows that no other object found earlier in the
            // world shares the scene name.
            Assert.Same(model.Root, host.World.Find(entry.SceneName));
            Assert.True(model.StrikeSize.X > 0f && model.StrikeSize.Y > 0f && model.StrikeSize.Z > 0f);
        }
    }

    /// <summary>Contrast ratio of relative luminances, as for text; 1 is none.</summary>
    internal static float Contrast(Color a, Color b)
    {
        static float Luminance(Color c)
        {
            // Undoes the sRGB curve, which is linear near black and a power above it; luminance
            // weights apply only to linear values.
            static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return (0.2126f * Linear(c.R)) + (0.7152f * Linear(c.G)) + (0.0722f * Linear(c.B));
        }
        var (la, lb) = (Luminance(a), Luminance(b));
        // Putting the lighter colour on top makes the argument order irrelevant. White on black
        // gives 1.05 / 0.05 = 21.
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    [Fact]
    public void Every_item_has_a_part_that_stands_out_by_lightness_on_any_ground()
    {
        var host = new FixtureWorld();
        Color[] grounds = [Palette.Grass, Palette.GrassDark, Palette.Dirt, Palette.Mud, Palette.Path, Palette.DeadGrass];

        foreach (var entry in HeldItems.All)
        {
            var model = HeldItems.Build(host.World, entry.Item, host.Create("Holder"));
            var renderers = new List<MeshRenderer>();
            model.Root.GetComponentsInChildren(renderers);
            foreach (var ground in grounds)
            {
                // One contrasting part is enough, so the best renderer counts, and it may be a
                // different part for each ground.
                var best = renderers.Max(r => Contrast(r.Material!.Color, ground));
                Assert.True(best >= 1.8f, $"{entry.Item} on {ground}: best contrast {best:0.00}");
            }
        }
    }
}
