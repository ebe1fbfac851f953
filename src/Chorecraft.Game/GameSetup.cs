using Chorecraft.Engine.Core;
using Chorecraft.Engine.Scenarios;
using Chorecraft.Game.scenes;
using Chorecraft.Game.scenes.gameplay.crafter;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game;

/// <summary>Gives a world the game's scenes and palette; every host (desktop, headless, tests) calls it first.</summary>
public static class GameSetup
{
    /// <summary>The scene the program opens in.</summary>
    public const string FirstScene = "MainMenu";

    /// <summary>The game's names that scenarios use: they open in the first scene and walk the crafter with its walk buttons.</summary>
    public static ScenarioOptions ScenarioOptions { get; } = new(FirstScene, "Player",
        new WalkButtonNames(WalkButtonsBuilder.Forward, WalkButtonsBuilder.Backward, WalkButtonsBuilder.Left, WalkButtonsBuilder.Right));

    public static void Install(World world)
    {
        world.Ui.Theme = UiColors.Theme;
        world.Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        world.Scenes.Register(GamePlayScene.Name, GamePlayScene.Build);
        world.Scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
        world.Scenes.Register(RanchScene.Name, RanchScene.Build);
        world.Scenes.Register(RangeScene.Name, RangeScene.Build);
        world.Scenes.Register(GardenScene.Name, GardenScene.Build);
        world.Scenes.Register(WaterScene.Name, WaterScene.Build);
    }
}
