using System.Numerics;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.scenes.menu;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.menu;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes;

/// <summary>
/// The main menu scene: the yard seen from the air behind a veil, main panel (with the icon strip), mode panel, coin display,
/// settings, extras, house advertisement, loading panel, splash and the notice that progress is not saved,
/// in that drawing order, run by <see cref="MainMenuHandler"/>.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    public static void Build(World world)
    {
        PersistentServices.Create(world);
        var backdrop = MenuBackdropBuilder.Build(world);

        var menu = world.CreateObject("MainMenuHandler").AddComponent<MainMenuHandler>();
        menu.Audio = MenuMusic(world);
        // A light veil over the yard, so that the menu reads over it.
        var background = Ui.Panel(world, "MenuBackground", null, Vector2.Zero, Ui.Canvas, UiColors.MenuVeil);
        background.CornerRadius = 0f;
        background.BlocksPointer = false;
        backdrop.Veil = background;
        menu.mainmenu = MainPanelBuilder.Build(world, menu);
        CrossPromotionBuilder.BuildIconStrip(world, menu.mainmenu);
        GameServicesBuilder.Build(world, menu.mainmenu);
        menu.ModeSelection = ModePanelBuilder.Build(world, menu);
        menu.CoinsText = MainPanelBuilder.CoinDisplay(world);
        menu.SettingsDlg = SettingsBuilder.Build(world, menu);
        menu.ExtrasPanel = ExtrasPanelBuilder.Build(world, menu);
        CrossPromotionBuilder.BuildHouseAd(world);
        LoadingPanelsBuilder.BuildLoading(world, menu);
        LoadingPanelsBuilder.BuildSplash(world, menu);
        MainPanelBuilder.SaveNotice(world);
    }

    /// <summary>Built silent: the menu switches it on when the stored sound switch allows.</summary>
    private static AudioSource MenuMusic(World world)
    {
        var music = world.CreateObject("MenuMusic");
        music.SetActive(false);
        var source = music.AddComponent<AudioSource>();
        source.Clip = world.Shared<Sounds>().MenuMusic;
        source.Loop = true;
        source.IsMusic = true;
        source.PlayOnAwake = true;
        return source;
    }
}
