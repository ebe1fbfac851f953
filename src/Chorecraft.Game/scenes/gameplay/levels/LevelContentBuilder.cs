using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// Fills the gameplay scene's level groups and carry sets with the fifteen work sites, and adds what
/// serves every level: the cart in the yard, the workshop's own tools, the pond's water and chest and
/// the work counter. Runs after the crafter's set-up, whose tool actions, rows and held items it wires.
/// Objects that several routines look up by tag are made in the order those lookups need.
/// </summary>
public static class LevelContentBuilder
{
    internal static void Build(World world, LevelObjects levels)
    {
        var parts = new SceneParts(world);
        RemovePlaceholders(world, levels);
        var group = (int level) => new Site(parts, levels.Levels[level]);

        Level0GrassPatches.Build(group(0));
        Level1Bushes.Build(group(1));
        Level2Lumber.Build(group(2));
        Level3Trees.Build(group(3));
        Level4Holes.Build(new Site(parts, levels.DigArea));
        Level5Rocks.Build(group(5));
        Level6Stones.Build(group(6));
        Level7StoneCarry.Build(group(7), new Site(parts, levels.CarryReal));
        Level8FlowerCarry.Build(group(8), new Site(parts, levels.Carry1));
        Level9BrickCarry.Build(group(9), new Site(parts, levels.Carry2));
        var fade = CartLevels.Fade(world);
        CartLevels.BuildCart(parts);
        CartLevels.BuildMud(group(10), fade);
        CartLevels.BuildWood(group(11), fade);
        Level12DeadGrass.Build(group(12));
        Level13BenchTalk.Build(group(13));
        Level14Fishing.Build(group(14));
        SiteAreas.Build(parts);
        WorkshopTools.Build(parts);
        PondProps.Build(parts);
        Counter(world);
    }

    /// <summary>The flags and blocks that marked the groups until their content was there.</summary>
    private static void RemovePlaceholders(World world, LevelObjects levels)
    {
        foreach (var level in levels.Levels)
        {
            world.Destroy(level.Transform.Find(level.Name + "Flag")?.GameObject);
        }
        foreach (var set in (ReadOnlySpan<GameObject>)[levels.CarryReal, levels.Carry1, levels.Carry2])
        {
            foreach (var piece in set.Transform.Children)
            {
                world.Destroy(piece.GameObject);
            }
        }
    }

    private static void Counter(World world)
    {
        var panel = UiAnchors.Pin(Ui.Panel(world, "WorkCounter", null, new Vector2(20f, 130f), new Vector2(330f, 44f), UiColors.Board), UiAnchors.TopLeft);
        panel.CornerRadius = 10f;
        panel.BlocksPointer = false;
        var text = Ui.Text(world, "WorkCounterText", panel.GameObject, new Vector2(14f, 4f), new Vector2(306f, 36f), "", 26f, TextAlign.Left);
        text.Color = UiColors.Title;
        panel.GameObject.AddComponent<WorkCounter>();
    }
}
