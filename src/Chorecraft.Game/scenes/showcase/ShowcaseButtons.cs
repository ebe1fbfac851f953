/*
 * Builds the showcase's on-screen controls: one outlined title and three buttons whose clicks go
 * straight to the director's public act methods. Nothing here checks whether an act is running;
 * the director ignores a click that comes during one, so the buttons stay enabled throughout.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.content;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.showcase;

/// <summary>A title and the "Chop", "Wave" and "Carry" buttons along the bottom of the screen.</summary>
internal static class ShowcaseButtons
{
    public static void Build(World world, ShowcaseDirector director)
    {
        var title = world.CreateObject("ShowcaseTitle").AddComponent<Text>();
        title.Value = "Chorecraft showcase";
        title.Position = new Vector2(40f, 30f);
        title.Size = new Vector2(600f, 50f);
        title.FontSize = 40f;
        title.Outline = true;
        title.Anchor = UiAnchors.TopLeft;

        // Positions step by 190 in x: the 170 width set in AddButton plus a gap of 20. Changing
        // that width means moving the second and third button too.
        AddButton(world, "Chop", new Vector2(40f, 626f), Palette.ToolHandle, director.Chop);
        AddButton(world, "Wave", new Vector2(230f, 626f), Palette.ToolYellow, director.Wave);
        AddButton(world, "Carry", new Vector2(420f, 626f), Color.FromHex(0x8FC7F2), director.Carry);
    }

    private static void AddButton(World world, string label, Vector2 position, Color color, Action click)
    {
        var button = world.CreateObject(label).AddComponent<Button>();
        button.Label = label;
        button.Position = position;
        button.Size = new Vector2(170f, 64f);
        button.Color = color;
        button.IsAction = true;
        button.Anchor = UiAnchors.BottomLeft;
        button.OnClick(click);
    }
}
