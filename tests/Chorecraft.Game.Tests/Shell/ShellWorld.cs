using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.UI;
using Chorecraft.Game.platform;
using Chorecraft.Game.scenes.menu;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.Tests.Shell;

/// <summary>A headless world with the game installed and a scene open, plus the steps a player takes.</summary>
internal sealed class ShellWorld
{
    private ShellWorld(FixtureWorld fixture) => Fixture = fixture;

    public FixtureWorld Fixture { get; }

    public World World => Fixture.World;

    public List<string> Log => Fixture.Log;

    public RecordingLinkHandler Links => (RecordingLinkHandler)World.Shared<PlatformServices>().Links;

    public gameplaycontroller Controller => World.FindObjectOfType<gameplaycontroller>() ?? throw new InvalidOperationException("no level controller");

    public static ShellWorld Open(string scene, params (string Key, int Value)[] prefs)
    {
        var fixture = new FixtureWorld(preferences: prefs.ToDictionary(p => p.Key, p => p.Value));
        GameSetup.Install(fixture.World);
        fixture.World.Scenes.LoadNow(scene);
        return new ShellWorld(fixture);
    }

    public void Frames(int n) => Fixture.StepFrames(n);

    /// <summary>Runs the main menu until the yard behind it stands, as it does long before its splash lets anyone press a button.</summary>
    public void UntilBackdropStands()
    {
        var backdrop = World.FindObjectOfType<MenuBackdrop>() ?? throw new InvalidOperationException("no menu backdrop");
        for (var i = 0; i < 100 && !backdrop.Complete; i++)
        {
            Frames(1);
        }
        Assert.True(backdrop.Complete, "the menu's yard never finished");
    }

    public void Seconds(float s) => Fixture.StepSeconds(s);

    public int Pref(string key) => World.Preferences.GetInt(key, -1);

    public bool Active(string name) => World.Find(name) is not null;

    public string TextOf(string name) => World.Find(name)?.GetComponent<Text>()?.Value ?? throw new InvalidOperationException($"no text {name}");

    public Button ButtonNamed(string name)
    {
        Button? shown = null;
        foreach (var go in World.Objects)
        {
            if (go.Name == name && go.GetComponent<Button>() is { } b)
            {
                if (b.Visible && b.Interactable)
                {
                    return b;
                }
                shown ??= b;
            }
        }
        return shown ?? throw new InvalidOperationException($"no button {name}");
    }

    /// <summary>Clicks the button as the pointer would; false when it is hidden or not interactable.</summary>
    public bool Click(string name) => ButtonNamed(name).Click();

    /// <summary>Opens the gameplay scene as the menu's start button does, and runs until its first frame.</summary>
    public void StartFromMenu()
    {
        Assert.True(Click("GoToGamePlay"));
        for (var i = 0; i < 600 && !string.Equals(World.Scenes.ActiveScene, "GamePlay", StringComparison.OrdinalIgnoreCase); i++)
        {
            Frames(1);
        }
        Frames(1);
    }

    public int CountLog(string line) => Log.Count(l => l == line);
}
