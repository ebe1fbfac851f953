using Chorecraft.Engine.Core;

namespace Chorecraft.Game.shell.settings;

/// <summary>Keeps the engine's effects volume at the stored setting, so a change in the menu holds in every scene.</summary>
public sealed class EffectsVolumeFollower : Component
{
    protected override void Update() =>
        World.Audio.EffectsVolume = PlayerSettings.Fraction(PlayerSettings.EffectsVolume.Read(World.Preferences));
}
