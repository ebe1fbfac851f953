using System.Globalization;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.effects;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.shell.level;

/// <summary>
/// Runs the level being played, from its objective to its win or failure dialog: work sites count
/// <see cref="levelWin"/> down, and the controller turns that count, or the timed mode's clock, into
/// the outcome. One per load of the gameplay scene.
/// </summary>
public sealed partial class gameplaycontroller : Component
{
    public GameObject? PlayerCraft;
    public List<GameObject> Levels = [];
    public List<LevelInfoClass> LevelInfo = [];

    /// <summary>What the code does for each level, in the order of <see cref="LevelInfo"/>.</summary>
    public List<LevelRules> Rules = [];
    public GameObject? levelFailed;
    public GameObject? levelComplete;
    public GameObject? levelPause;
    public GameObject? RateDialog;
    public GameObject? ObjectiveDlg;
    public Text? LevelTimerText;
    public GameObject? LevelTimerTextParent;
    public Text? Objective;
    public GameObject? DigArea;
    public GameObject? digMesh;
    public GameObject? StoneMesh;
    public GameObject? CarryReal;
    public GameObject? Carry1;
    public GameObject? Carry2;

    /// <summary>Played at the win, before its dialog.</summary>
    public WinCelebration? Celebration;

    /// <summary>The sound service's object (tag "sound").</summary>
    public GameObject? SM;

    /// <summary>The level being played.</summary>
    public int selectedLevelNum;

    public int Mode;

    /// <summary>Seconds left in the timed mode.</summary>
    public float levelTime;

    /// <summary>Set once the win dialog shows: the countdown stops.</summary>
    public bool WaitingFlag;

    /// <summary>Work units still to do; 0 wins.</summary>
    public int levelWin;

    /// <summary>Becomes 1 when the frame check found the win.</summary>
    public int a;

    /// <summary>Becomes 1 when the countdown failed the level.</summary>
    public int levelfailOneTime;

    private SoundManager? _sound;
    private LevelTimerTexts? _timerTexts;
    private readonly WinInterstitial _winInterstitial = new();

    /// <summary>The chore of the level being played.</summary>
    public LevelChore Chore => Rules[selectedLevelNum].Chore;

    /// <summary>The highest level number; the next-level button does not go past it.</summary>
    public int LastLevel => LevelInfo.Count - 1;

    private LevelInfoClass Record => LevelInfo[selectedLevelNum];

    /// <summary>At creation: selection, per-level objects, and the objective with the game almost frozen.</summary>
    protected override void Awake()
    {
        SM = World.FindWithTag("sound");
        _sound = SM?.GetComponent<SoundManager>();
        selectedLevelNum = World.Preferences.GetInt(PrefKeys.SelectedLevelNum, 0);
        if (selectedLevelNum < 0 || selectedLevelNum >= LevelInfo.Count)
        {
            World.Log.Write($"SelectedLevelNum {selectedLevelNum} is not a level: playing level 0");
            selectedLevelNum = 0;
        }
        SwitchLevelObjects();
        World.Clock.TimeScale = TimeScales.Objective;
        ObjectiveDlg?.SetActive(true);
        if (Objective is not null)
        {
            Objective.Value = Record.Objective;
        }
    }

    protected override void Start()
    {
        levelWin = Record.LevelWin;
        World.Log.Write("How Many Cuttings ::" + levelWin.ToString(CultureInfo.InvariantCulture));
        if (World.Preferences.GetInt(PrefKeys.Mode, 0) == 1)
        {
            World.Log.Write("PointForRacing.....Active....");
        }
        Mode = World.Preferences.GetInt(PrefKeys.Mode, 0);
        PlacePlayer();
        PrepareWinLines();
        if (Mode != 0)
        {
            LevelTimerTextParent?.SetActive(false);
            return;
        }
        for (var i = 0; i < Levels.Count; i++)
        {
            Levels[i].SetActive(i == selectedLevelNum);
        }
        LevelTimerTextParent?.SetActive(true);
        World.Log.Write("time is set");
        levelTime = Record.LevelTime;
        _timerTexts = new LevelTimerTexts(levelTime);
        if (LevelTimerText is not null)
        {
            LevelTimerText.Value = levelTime.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void Update()
    {
        _winInterstitial.ShowOnceSeen(World);
        if (levelWin == 0 && a != 1)
        {
            a++;
            World.Log.Write("Win value::0");
            ShowLevelComplete();
        }
        if (World.Preferences.GetInt(PrefKeys.Mode, 0) != 0)
        {
            return;
        }
        CountDown();
    }

    private void PlacePlayer()
    {
        if (PlayerCraft is null || Record.startPosition is not { } start)
        {
            return;
        }
        PlayerCraft.Transform.Position = start.Transform.Position;
        PlayerCraft.Transform.Rotation = start.Transform.Rotation;
    }
}
