namespace Chorecraft.Game.scenes.gameplay;

/// <summary>Where the forest edge's trees change their detail model, in units from the camera.</summary>
internal static class TreeDetail
{
    /// <summary>Closer than this: the full crown (the crafter at the forest edge).</summary>
    public const float NearDistance = 30f;

    /// <summary>Closer than this: the low-poly crown (seen from the yard); beyond it a cone.</summary>
    public const float MiddleDistance = 70f;
}
