/*
 * Start looks the player up once by tag and hides the target; if no player is found then, Update
 * returns early and the target stays hidden.
 */
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>Shows <see cref="Target"/> while the player stands within <see cref="Radius"/> of this object.</summary>
public sealed class ShowWhenPlayerNear : Component
{
    private GameObject? _player;

    public GameObject? Target { get; set; }

    public float Radius { get; set; } = 5f;

    protected override void Start()
    {
        _player = World.FindWithTag("Player");
        Target?.SetActive(false);
    }

    protected override void Update()
    {
        if (Target is null || _player is null)
        {
            return;
        }
        // Compares squares to spare a square root; height counts too, and exactly Radius is still
        // near.
        var near = (_player.Transform.Position - Transform.Position).LengthSquared() <= Radius * Radius;
        Target.SetActive(near);
    }
}
