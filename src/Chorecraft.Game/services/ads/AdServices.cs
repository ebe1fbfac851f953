using Chorecraft.Engine.Core;

namespace Chorecraft.Game.services.ads;

/// <summary>
/// Puts the three ad components into a scene, configured before they wake. The first set survives
/// scene loads; the copies of later loads remove themselves.
/// </summary>
public static class AdServices
{
    public const string BannerId = "house-banner";
    public const string InterstitialId = "house-interstitial";
    public const string VideoGameId = "chorecraft-house";

    public static void Create(World world)
    {
        var admob = Configure<AdmobManager>(world, nameof(AdmobManager), a =>
        {
            a.banner_id = BannerId;
            a.interstitial_id = InterstitialId;
        });
        var orvo = Configure<OrvoAds>(world, nameof(OrvoAds), o => o.androidGameId = VideoGameId);
        Configure<AdsCallingManager>(world, nameof(AdsCallingManager), c =>
        {
            c.admob = admob;
            c.orvo = orvo;
        });
    }

    /// <summary>The live chooser of <paramref name="world"/>, or null before the first scene that holds one.</summary>
    public static AdsCallingManager? Chooser(World world) => world.Shared<AdInstances>().AdsInstance;

    private static T Configure<T>(World world, string name, Action<T> configure) where T : Component, new()
    {
        var go = world.CreateObject(name);
        go.SetActive(false);
        var component = go.AddComponent<T>();
        configure(component);
        go.SetActive(true);
        return component;
    }
}
