using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.character.map;

/// <summary>
/// The direction marker: kept <see cref="Distance"/> from the player towards its map point. Once the
/// player is closer than that, the map point's own sprite shows instead of the marker's.
/// </summary>
public sealed class MidPoint : Component
{
    public GameObject? Player;
    public GameObject? MapPoint;
    public float Distance = 250f;
    public SpriteRenderer? Image;
    public SpriteRenderer? MapPointImage;

    protected override void Start()
    {
        Image = GetComponentInChildren<SpriteRenderer>();
        MapPointImage = MapPoint?.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
    }

    protected override void Update()
    {
        if (Player is null)
        {
            Player = World.FindWithTag(PlayerMap.PlayerTag);
            return;
        }
        if (MapPoint is null)
        {
            return;
        }
        var from = Player.Transform.Position;
        var to = MapPoint.Transform.Position;
        Transform.Position = LerpByDistance(from, to, Distance);
        var close = Vector3.Distance(from, to) < Distance;
        if (Image is not null)
        {
            Image.Enabled = !close;
        }
        if (MapPointImage is not null)
        {
            MapPointImage.Enabled = close;
        }
    }

    /// <summary>A + x × normalise(B − A); a zero direction stays zero.</summary>
    public static Vector3 LerpByDistance(Vector3 a, Vector3 b, float x)
    {
        var d = b - a;
        var length = d.Length();
        return length > 0f ? a + (d * (x / length)) : a;
    }
}
