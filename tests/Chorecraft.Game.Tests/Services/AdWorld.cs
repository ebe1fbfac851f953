using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Game.services.ads;
using Chorecraft.Game.services.ads.house;

namespace Chorecraft.Game.Tests.Services;

/// <summary>A headless game in the main menu whose ad components are up, on scripted or house networks.</summary>
internal sealed class AdWorld
{
    private AdWorld(FixtureWorld fixture) => Fixture = fixture;

    public FixtureWorld Fixture { get; }

    public World World => Fixture.World;

    public List<string> Log => Fixture.Log;

    public AdmobManager Admob => World.Shared<AdInstances>().AdmobInstance!;

    public AdsCallingManager Chooser => World.Shared<AdInstances>().AdsInstance!;

    public OrvoAds Orvo => World.Shared<AdInstances>().OrvoAdsInstance!;

    /// <summary>The main menu, before its first frame, on <paramref name="networks"/> (null: the house networks).</summary>
    public static AdWorld Open(ScriptedAdNetworks? networks = null, float loadDelay = 1f, double fillRate = 1.0)
    {
        var fixture = new FixtureWorld();
        GameSetup.Install(fixture.World);
        var settings = fixture.World.Shared<HouseAdSettings>();
        settings.LoadDelaySeconds = loadDelay;
        settings.FillRate = fillRate;
        if (networks is not null)
        {
            fixture.World.Shared<AdNetworks>().Use(networks, networks);
        }
        fixture.World.Scenes.LoadNow(GameSetup.FirstScene);
        return new AdWorld(fixture);
    }

    public void Frames(int n) => Fixture.StepFrames(n);

    public void Seconds(float s) => Fixture.StepSeconds(s);

    public bool Shows(string name) => World.Find(name) is not null;

    public int Count(string line) => Log.Count(l => l == line);
}
