using System.Globalization;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Routines;
using Chorecraft.Engine.Scenes;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.shell.menu;

/// <summary>
/// The main menu: splash, main panel, the mode panel with the level list and the two modes, the
/// settings dialog, links, and the loading panel that brings in the gameplay scene. It keeps no
/// state between visits: the choice goes into the saved preferences.
/// </summary>
public sealed partial class MainMenuHandler : Component
{
    public GameObject? mainmenu;
    public GameObject? SettingsDlg;
    public GameObject? ModeSelection;

    /// <summary>The splash panel shown when the menu opens.</summary>
    public GameObject? LoadingScreen;

    /// <summary>One button per level, in level order.</summary>
    public List<Button> Levels = [];
    public List<Image> lockImg = [];
    public List<Image> TickImgs = [];
    public int playerprefValue;

    /// <summary>The music volume.</summary>
    public Slider? slider;

    /// <summary>The menu music.</summary>
    public AudioSource? Audio;

    /// <summary>The sound switch's on-picture and off-picture.</summary>
    public Image? True;
    public Image? False;

    /// <summary>The sound switch's press counter; 0 on every menu load.</summary>
    public int i;

    /// <summary>The loading panel shown while the gameplay scene loads.</summary>
    public GameObject? LoadingScreenObj;

    /// <summary>The loading progress bar.</summary>
    public Slider? slider1;

    public GameObject? SM;
    public SceneLoadOperation? async;
    public Text? CoinsText;

    private int _shownCoins = int.MinValue;

    private SoundManager? Sound => SM?.GetComponent<SoundManager>();

    protected override void Start()
    {
        World.Shared<CoinTotal>().userCoins = World.Preferences.GetInt(PrefKeys.Coins, 0);
        SM = World.FindWithTag("sound");
        ModeSelection?.SetActive(false);
        mainmenu?.SetActive(true);
        SettingsDlg?.SetActive(false);
        ExtrasPanel?.SetActive(false);
        True?.GameObject.SetActive(true);
        False?.GameObject.SetActive(false);
        StartRoutine(Splash());
    }

    protected override void Update()
    {
        if (Audio is not null && slider is not null)
        {
            Audio.Volume = slider.Value;
        }
        var coins = World.Shared<CoinTotal>().userCoins;
        if (CoinsText is not null && coins != _shownCoins)
        {
            _shownCoins = coins;
            CoinsText.Value = "Coins: " + coins.ToString(CultureInfo.InvariantCulture);
        }
        ShowSoundState(World.Preferences.GetInt(PrefKeys.SoundStatus, 0) == 0);
        CloseExtrasOnBack();
    }

    public void ShowMainMneu()
    {
        Click();
        mainmenu?.SetActive(true);
        ModeSelection?.SetActive(false);
    }

    public void ShowModeSelection()
    {
        LevelCheck();
        Click();
        mainmenu?.SetActive(false);
        ModeSelection?.SetActive(true);
    }

    private IEnumerator<Wait> Splash()
    {
        LoadingScreen?.SetActive(true);
        yield return Wait.ForSeconds(5f);
        LoadingScreen?.SetActive(false);
    }

    private void Click() => Sound?.PlaySound(SoundIds.ButtonClick);
}
