/*
 * Builds a main menu whose promotion feed talks to a chosen web client, so that a test can step
 * time, click buttons and read what is on show. Open is the way in, as the constructor is private:
 * it wires the world, sets the address and package, then loads the scene. The stepping methods
 * pass straight to the fixture, and the component lookups search the world again at each read.
 */
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.UI;
using Chorecraft.Engine.Web;
using Chorecraft.Game.platform;
using Chorecraft.Game.services.crosspromo;

namespace Chorecraft.Game.Tests.Services;

/// <summary>The main menu with its cross-promotion feed, on a given web client and server address.</summary>
internal sealed class PromoWorld
{
    private PromoWorld(FixtureWorld fixture) => Fixture = fixture;

    public FixtureWorld Fixture { get; }

    public World World => Fixture.World;

    public List<string> Log => Fixture.Log;

    public List<string> Faults { get; } = [];

    public RecordingLinkHandler Links => (RecordingLinkHandler)World.Shared<PlatformServices>().Links;

    public jsonParsing Strip => World.FindObjectOfType<jsonParsing>() ?? throw new InvalidOperationException("no icon strip");

    public ChartboostManager HouseAd => World.FindObjectOfType<ChartboostManager>() ?? throw new InvalidOperationException("no house ad");

    public static PromoWorld Open(IWebClient web, string serverAddress, string packageId = "com.chorecraft.game")
    {
        var fixture = new FixtureWorld(web: web);
        var world = new PromoWorld(fixture);
        // The listener goes on before the game is installed, so faults raised during installation
        // or the scene load are kept too.
        fixture.World.Log.OnFault(f => world.Faults.Add(f.ToString()));
        GameSetup.Install(fixture.World);
        // Address and package id are set before the menu loads, so whatever the scene reads while
        // loading already sees them.
        fixture.World.Shared<PromotionSettings>().ServerAddress = serverAddress;
        fixture.World.Shared<PlatformServices>().Settings.PackageId = packageId;
        fixture.World.Scenes.LoadNow("MainMenu");
        return world;
    }

    public void Frames(int n) => Fixture.StepFrames(n);

    public void Seconds(float s) => Fixture.StepSeconds(s);

    public long Frame => World.Clock.FrameCount;

    public int Count(string line) => Log.Count(l => l == line);

    /// <summary>The icon slot on show, or -1 when none is.</summary>
    public int ShownSlot => Strip.GameImageArray.FindIndex(slot => slot.GameObject.ActiveSelf);

    public bool StripOn => Strip.IconObject!.ActiveInHierarchy;

    public bool Click(string name)
    {
        // A hidden or disabled button of that name is passed over and the search goes on.
        // Returning at the first usable one ends the loop before anything its handler changes in
        // the world can disturb it.
        foreach (var go in World.Objects)
        {
            if (go.Name == name && go.GetComponent<Button>() is { Visible: true, Interactable: true } button)
            {
                return button.Click();
            }
        }
        return false;
    }
}
