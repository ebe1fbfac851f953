using Chorecraft.Engine.Core;
using Chorecraft.Game.scenes;

namespace Chorecraft.Game;

/// <summary>Registers the game's scenes with a world; every host (desktop, headless, tests) calls it first.</summary>
public static class GameSetup
{
    /// <summary>The scene the program opens in.</summary>
    public const string FirstScene = "MainMenu";

    public static void Install(World world)
    {
        world.Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        world.Scenes.Register(GamePlayScene.Name, GamePlayScene.Build);
        world.Scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
        world.Scenes.Register(RanchScene.Name, RanchScene.Build);
    }
}
