using System.Numerics;

namespace Chorecraft.Desktop.Rendering;

/// <summary>What a frame's shadow pass draws, and where.</summary>
internal enum ShadowPlan
{
    /// <summary>Static casters and movers straight into the map.</summary>
    DrawAll,

    /// <summary>Static casters into the kept map first, then as <see cref="ReuseStatics"/>.</summary>
    KeepStatics,

    /// <summary>The kept map of the static casters copied into the map, the movers drawn over it.</summary>
    ReuseStatics,
}

/// <summary>
/// Whether the sun's depth picture of the static casters can be taken from an earlier frame: it holds
/// while the map's aim, the static batches and the main camera's layers stay exactly as they were.
/// A frame that changed any of them draws everything as before, so a walking crafter's frames cost no
/// more than without a kept map; the first frame that finds them unchanged keeps the static part.
/// </summary>
internal sealed class StaticShadowCache
{
    private (Matrix4x4 WorldToShadow, StaticBatches Statics, int StaticsVersion, int Mask)? _last;
    private bool _kept;

    /// <param name="worldToShadow">This frame's aim of the map.</param>
    /// <param name="statics">The batches drawn: a scene's own set, so a new scene's never passes for the last one's.</param>
    /// <param name="mask">The main camera's layers.</param>
    public ShadowPlan Plan(in Matrix4x4 worldToShadow, StaticBatches statics, int mask)
    {
        var now = (worldToShadow, statics, statics.Version, mask);
        if (_last != now)
        {
            _last = now;
            _kept = false;
            return ShadowPlan.DrawAll;
        }
        if (!_kept)
        {
            _kept = true;
            return ShadowPlan.KeepStatics;
        }
        return ShadowPlan.ReuseStatics;
    }
}
