using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>Shows or hides one object each time a key goes down (the frame-rate line on F3).</summary>
public sealed class KeyToggle : Component
{
    public Key key;

    public GameObject? target;

    public void Configure(Key toggleKey, GameObject shown)
    {
        key = toggleKey;
        target = shown;
    }

    protected override void Update()
    {
        if (target is not null && World.Input.GetKeyDown(key))
        {
            target.SetActive(!target.ActiveSelf);
        }
    }
}
