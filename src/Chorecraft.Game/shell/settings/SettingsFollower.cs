using Chorecraft.Engine.Core;

namespace Chorecraft.Game.shell.settings;

/// <summary>
/// Keeps the engine at the stored settings (effects volume, interface scale, key bindings), so that a
/// change in the menu holds in every scene.
/// </summary>
public sealed class SettingsFollower : Component
{
    protected override void Update()
    {
        var prefs = World.Preferences;
        World.Audio.EffectsVolume = PlayerSettings.Fraction(PlayerSettings.EffectsVolume.Read(prefs));
        World.Ui.Scale = PlayerSettings.Fraction(PlayerSettings.InterfaceScale.Read(prefs));
        // Indexed, not foreach: an enumerator over the read-only list would be a new object every frame.
        var keys = PlayerSettings.Keys;
        for (var i = 0; i < keys.Count; i++)
        {
            World.Input.Bind(keys[i].Key, keys[i].Read(prefs));
        }
    }
}
