using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>Shows or hides one object each time a key goes down or <see cref="Toggle"/> is called (the frame-rate line on F3, the map on M and its button).</summary>
public sealed class KeyToggle : Component
{
    public Key key;

    public GameObject? target;

    public void Configure(Key toggleKey, GameObject shown)
    {
        key = toggleKey;
        target = shown;
    }

    public void Toggle() => target?.SetActive(!target.ActiveSelf);

    protected override void Update()
    {
        if (World.Input.GetKeyDown(key))
        {
            Toggle();
        }
    }
}
