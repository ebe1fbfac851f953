using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects;

/// <summary>
/// Shows one of several detail models by the camera's distance: model k for the first range k the
/// distance is below, the last model beyond every range.
/// </summary>
public sealed class LODcontrol : Component
{
    /// <summary>Ascending distances at which the next coarser model takes over.</summary>
    public float[] distRanges = [];

    /// <summary>One model per level: one more than <see cref="distRanges"/>.</summary>
    public GameObject?[] lodModels = [];

    public Camera? playerCam;

    private int current = -2;

    protected override void Start()
    {
        if (lodModels.Length < distRanges.Length + 1 || playerCam is null)
        {
            World.Log.Write(playerCam is null
                ? $"LODcontrol on '{Name}' has no camera: detail levels off"
                : $"LODcontrol on '{Name}' needs {distRanges.Length + 1} detail models, has {lodModels.Length}: detail levels off");
            Enabled = false;
            return;
        }
        foreach (var model in lodModels)
        {
            model?.SetActive(false);
        }
    }

    protected override void Update()
    {
        var distance = Vector3.Distance(playerCam!.Transform.Position, Transform.Position);
        var level = LevelAt(distance);
        if (level == current)
        {
            return;
        }
        lodModels[level]?.SetActive(true);
        if (current >= 0)
        {
            lodModels[current]?.SetActive(false);
        }
        current = level;
    }

    private int LevelAt(float distance)
    {
        for (var k = 0; k < distRanges.Length; k++)
        {
            if (distance < distRanges[k])
            {
                return k;
            }
        }
        return distRanges.Length;
    }
}
