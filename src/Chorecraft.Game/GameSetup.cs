using Chorecraft.Engine.Core;
using Chorecraft.Game.scenes;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game;

/// <summary>Gives a world the game's scenes and palette; every host (desktop, headless, tests) calls it first.</summary>
public static class GameSetup
{
    /// <summary>The scene the program opens in.</summary>
    public const string FirstScene = "MainMenu";

    public static void Install(World world)
    {
        world.Ui.Theme = UiColors.Theme;
        world.Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        world.Scenes.Register(GamePlayScene.Name, GamePlayScene.Build);
        world.Scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
    }
}
