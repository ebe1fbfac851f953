using Chorecraft.Engine.Core;

namespace Chorecraft.Game.shell.settings;

/// <summary>Keeps the engine's key bindings at the stored ones, so a key moved in the menu drives its button in every scene.</summary>
public sealed class KeyBindingsFollower : Component
{
    protected override void Update()
    {
        foreach (var binding in PlayerSettings.Keys)
        {
            World.Input.Bind(binding.Key, binding.Read(World.Preferences));
        }
    }
}
