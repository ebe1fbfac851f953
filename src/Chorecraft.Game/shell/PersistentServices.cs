using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.services.ads;
using Chorecraft.Game.shell.bridge;
using Chorecraft.Game.shell.settings;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.shell;

/// <summary>
/// Puts the sound service, the host bridge and the ad components into a scene. Every scene that the program can open
/// in holds them; the first set survives scene loads and the copies of later loads remove themselves.
/// </summary>
public static class PersistentServices
{
    public const string SoundObjectName = "SoundManager";
    public const string BridgeObjectName = "AdController";

    public static void Create(World world)
    {
        var soundObject = world.CreateObject(SoundObjectName);
        soundObject.Tag = "sound";
        var service = soundObject.AddComponent<SoundManager>();
        var sounds = world.Shared<Sounds>();
        service.buttonClickSound = sounds.ButtonClick;
        service.levelSuccessSound = sounds.LevelSuccess;
        service.levelFailSound = sounds.LevelFail;
        service.GrassCutting = sounds.GrassCut;
        service.WoodHit = sounds.WoodHit;
        service.dig = sounds.Dig;
        service.woodfall = sounds.WoodFall;
        service.rockhit = sounds.RockHit;
        service.rockfall = sounds.RockFall;
        service.menuMusic = sounds.MenuMusic;
        service.gamePlayMusic = sounds.MenuMusic;
        service.SoundAudioSource = soundObject.AddComponent<AudioSource>();
        soundObject.AddComponent<SettingsFollower>();

        world.CreateObject(BridgeObjectName).AddComponent<myAdController>();
        AdServices.Create(world);
    }
}
