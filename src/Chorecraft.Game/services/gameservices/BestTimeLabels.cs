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
    private readonly List<(Text Text, int? Level)> _labels = [];

    public void Add(Text text, int? level) => _labels.Add((text, level));

    protected override void OnEnable()
    {
        World.Shared<GameServicesPlatform>().Reported += Refresh;
        Refresh();
    }

    protected override void OnDisable() => World.Shared<GameServicesPlatform>().Reported -= Refresh;

    private void Refresh()
    {
        var store = World.Shared<GameServicesPlatform>().Store;
        foreach (var (text, level) in _labels)
        {
            var shown = level ?? World.Preferences.GetInt(shell.PrefKeys.SelectedLevelNum, 0);
            text.Value = BestTimeFormat.Label(store.BestScore(GameServiceIds.LevelBestTime(shown)));
        }
    }
}
