using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;

namespace Chorecraft.Game.character.map;

/// <summary>Shows and hides the map panel with M or its button.</summary>
public sealed class MapToggle : Component
{
    public const Key ToggleKey = Key.M;

    public GameObject? Panel;

    public void Toggle() => Panel?.SetActive(!Panel.ActiveSelf);

    protected override void Update()
    {
        if (World.Input.GetKeyDown(ToggleKey))
        {
            Toggle();
        }
    }
}
