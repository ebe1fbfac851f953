/*
 * Builds two canvas-sized panels and stores them on the MainMenuHandler, which must exist
 * beforehand. The loading panel is left inactive with its bar at 0, while the splash panel stays
 * active and so shows from the start. Neither has a parent, so hiding another menu panel does not
 * hide them.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.menu;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.menu;

/// <summary>The loading panel with its progress bar, and the splash panel over everything (a click or a key skips it).</summary>
internal static class LoadingPanelsBuilder
{
    public static void BuildLoading(World world, MainMenuHandler menu)
    {
        var panel = Ui.Panel(world, "LoadingScreenObj", null, Vector2.Zero, Ui.Canvas, UiColors.Splash);
        // Square corners let the panel cover the canvas right into its corners.
        panel.CornerRadius = 0f;
        Ui.Text(world, "LoadingText", panel.GameObject, new Vector2(0, 300), new Vector2(1280, 60), "Loading the farm...", 44f).Color = UiColors.Title;
        var bar = Ui.Slider(world, "slider1", panel.GameObject, new Vector2(340, 400), new Vector2(600, 36), 0f);
        // The bar only displays progress, so the player can neither drag it nor see a handle.
        bar.Interactable = false;
        bar.ShowHandle = false;
        menu.slider1 = bar;
        menu.LoadingScreenObj = panel.GameObject;
        panel.GameObject.SetActive(false);
    }

    public static void BuildSplash(World world, MainMenuHandler menu)
    {
        var panel = Ui.Panel(world, "LoadingScreen", null, Vector2.Zero, Ui.Canvas, UiColors.Splash);
        panel.CornerRadius = 0f;
        var title = Ui.Text(world, "SplashTitle", panel.GameObject, new Vector2(0, 250), new Vector2(1280, 110), "Chorecraft", 110f);
        title.Color = UiColors.Title;
        Ui.Text(world, "SplashText", panel.GameObject, new Vector2(0, 380), new Vector2(1280, 50), "A day of farm and workshop chores", 34f).Color = UiColors.Body;
        Ui.Text(world, "SplashSkipHint", panel.GameObject, new Vector2(0, 620), new Vector2(1280, 36), "Click or press a key to go on", 24f).Color = UiColors.Title;
        panel.GameObject.AddComponent<SplashSkip>();
        // The two field names are easily confused: LoadingScreen holds this splash,
        // LoadingScreenObj the panel with the progress bar.
        menu.LoadingScreen = panel.GameObject;
    }
}
