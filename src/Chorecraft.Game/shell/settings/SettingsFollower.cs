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
        foreach (var binding in PlayerSettings.Keys)
        {
            World.Input.Bind(binding.Key, binding.Read(prefs));
        }
    }
}
