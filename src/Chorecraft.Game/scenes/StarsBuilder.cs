/*
 * Builds rows of star images and ties each to what it reports: a level index on the mode panel, or
 * a WinStars component in the win dialog. Both public methods go through Row, which creates the
 * images left to right.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.scenes.gameplay;
using Chorecraft.Game.shell.stars;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes;

/// <summary>The stars of timed wins: the best on each level button of the mode panel, this win's in the win dialog.</summary>
internal static class StarsBuilder
{
    public static void ModePanel(World world, IReadOnlyList<Button> levelButtons)
    {
        for (var level = 0; level < levelButtons.Count; level++)
        {
            // The list index is also the level number, so the buttons must come in level order,
            // starting at level 0.
            Row(world, "LevelStars" + level, levelButtons[level].GameObject, new Vector2(98, 40), 14f).Level = level;
        }
    }

    public static void WinDialog(World world, GameObject box, Vector2 position) =>
        world.CreateObject(nameof(WinStars), box).AddComponent<WinStars>().Row = Row(world, "WinStarRow", box, position, 40f);

    private static StarRow Row(World world, string name, GameObject parent, Vector2 position, float size)
    {
        var go = world.CreateObject(name, parent);
        var row = go.AddComponent<StarRow>();
        for (var i = 0; i < StarTimes.Most; i++)
        {
            // Stars sit 1.1 sizes apart: at size 40 they start at x offsets 0, 44, 88 and so on,
            // leaving gaps of 4.
            row.Add(Ui.Image(world, name + "Star" + i, go, position + new Vector2(i * size * 1.1f, 0), new Vector2(size, size), UiColors.Title, SpriteNames.Star));
        }
        return row;
    }
}
