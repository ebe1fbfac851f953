using Chorecraft.Game.character;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>
/// Shows <see cref="Target"/> (the seated moves) only while the crafter sits: before sitting down and
/// once it has stood up, those commands would do nothing.
/// </summary>
public sealed class ShowWhileSeated : Component
{
    public CrafterController? Crafter { get; set; }

    public GameObject? Target { get; set; }

    protected override void Start() => Target?.SetActive(false);

    protected override void Update()
    {
        if (Target is null || Crafter is null)
        {
            return;
        }
        var seated = Crafter.charState == CharacterState.Sit;
        if (Target.ActiveSelf != seated)
        {
            Target.SetActive(seated);
        }
    }
}
