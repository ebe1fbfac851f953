using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.services.gameservices;

/// <summary>
/// Texts that show levels' best remaining times ("best 1:12.4"), read from the store when they come
/// on screen and after each report while they are shown. A null level means the level being played
/// (its selection in the preferences).
/// </summary>
public sealed class BestTimeLabels : Component
{
    private readonly List<Label> _labels = [];
    private Action? _refresh;

    /// <summary>Labels made ahead of time; without them each new best is formatted as it shows.</summary>
    public BestTimeTexts? Texts { get; set; }

    public void Add(Text text, int? level) => _labels.Add(new Label(text, level));

    // Subscribed for the whole life of the labels, so that showing them allocates no handler.
    protected override void Awake()
    {
        _refresh = Refresh;
        World.Shared<GameServicesPlatform>().Reported += _refresh;
    }

    protected override void OnDestroy() => World.Shared<GameServicesPlatform>().Reported -= _refresh;

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        var store = World.Shared<GameServicesPlatform>().Store;
        foreach (var label in _labels)
        {
            var shown = label.Level ?? World.Preferences.GetInt(shell.PrefKeys.SelectedLevelNum, 0);
            label.Show(store.BestScore(GameServiceIds.LevelBestTime(shown)), Texts);
        }
    }

    /// <summary>One text and the best time it shows; the text is written only when that time changes.</summary>
    private sealed class Label(Text text, int? level)
    {
        private bool _written;
        private long? _tenths;

        public int? Level => level;

        public void Show(long? tenths, BestTimeTexts? texts)
        {
            if (_written && tenths == _tenths)
            {
                return;
            }
            _written = true;
            _tenths = tenths;
            text.Value = texts?.Label(tenths) ?? BestTimeFormat.Label(tenths);
        }
    }
}
