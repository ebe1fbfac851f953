using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Game.worksites.props;

/// <summary>A seat: the player who walks up is held still and offered the sit button.</summary>
public sealed class ChairHandler : Component
{
    public GameObject? SitBtn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player"))
        {
            return;
        }
        SiteSteps.BodyOf(other.GameObject).IsKinematic = true;
        SiteSteps.Configured(SitBtn, nameof(ChairHandler)).SetActive(true);
    }
}
