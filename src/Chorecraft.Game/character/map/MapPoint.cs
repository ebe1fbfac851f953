using Chorecraft.Engine.Core;

namespace Chorecraft.Game.character.map;

/// <summary>
/// A point to go to: before the first frame it makes its direction marker from <see cref="MapPointMidPoint"/>;
/// enabling and disabling it shows and hides the marker.
/// </summary>
public sealed class MapPoint : Component
{
    public const string AddedLine = "script was added";
    public const string RemovedLine = "script was removed";

    public GameObject? MapPointMidPoint;
    public GameObject? MapPointMidPointInstance;

    protected override void Start()
    {
        if (MapPointMidPoint is null)
        {
            return;
        }
        var marker = World.Instantiate(MapPointMidPoint);
        MapPointMidPointInstance = marker;
        if (marker.GetComponent<MidPoint>() is { } mid)
        {
            mid.Player = World.FindWithTag(PlayerMap.PlayerTag);
            mid.MapPoint = GameObject;
        }
        marker.SetActive(true);
    }

    protected override void OnEnable()
    {
        MapPointMidPointInstance?.SetActive(true);
        World.Log.Write(AddedLine);
    }

    protected override void OnDisable()
    {
        MapPointMidPointInstance?.SetActive(false);
        World.Log.Write(RemovedLine);
    }
}
