using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.character;

/// <summary>
/// The look of the carried box. Each time the box shows in the hands it takes the look of the piece
/// being picked up: of the kinds it knows, the one whose waiting piece (the first active object with
/// the kind's tag, the one the take-up hides) lies nearest. With no such piece left it keeps its look.
/// </summary>
public sealed class CarriedLook : Component
{
    private readonly List<(string Tag, GameObject Look)> _kinds = [];
    private GameObject? _plain;

    /// <summary>The look shown before any kind is picked up (a plain crate).</summary>
    public GameObject? Plain
    {
        get => _plain;
        set
        {
            _plain = value;
            _plain?.SetActive(true);
        }
    }

    /// <summary>A kind of piece, by the tag its waiting pieces carry, and how it looks in the hands.</summary>
    public void AddKind(string tag, GameObject look)
    {
        look.SetActive(false);
        _kinds.Add((tag, look));
    }

    protected override void OnEnable()
    {
        var nearest = -1;
        var best = float.MaxValue;
        var here = Flat(Transform.Position);
        for (var k = 0; k < _kinds.Count; k++)
        {
            if (World.FindWithTag(_kinds[k].Tag) is not { } piece)
            {
                continue;
            }
            var distance = Vector2.DistanceSquared(Flat(piece.Transform.Position), here);
            if (distance < best)
            {
                best = distance;
                nearest = k;
            }
        }
        if (nearest < 0)
        {
            return;
        }
        _plain?.SetActive(false);
        for (var k = 0; k < _kinds.Count; k++)
        {
            _kinds[k].Look.SetActive(k == nearest);
        }
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
