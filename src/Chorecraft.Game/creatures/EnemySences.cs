using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;

namespace Chorecraft.Game.creatures;

/// <summary>
/// The hostile animal's sight: a trigger sphere on the animal and a view cone of
/// <see cref="fieldOfViewAngle"/> degrees. A player inside the sphere, inside the cone and not hidden
/// behind anything is seen; the flag stays until the player leaves the sphere.
/// </summary>
public sealed class EnemySences : Component
{
    public const string SeenLine = "I SEE U!!!";

    public float fieldOfViewAngle = 110f;
    public bool playerInSight;
    public Enemy? enemyScript;

    private SphereCollider? _col;
    private GameObject? _player;

    protected override void Start()
    {
        enemyScript = GetComponent<Enemy>();
        _col = GetComponent<SphereCollider>();
        _player = World.FindWithTag(RiderNames.PlayerTag);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (enemyScript is not { alive: true } || _player is null || other.GameObject != _player || _col is null)
        {
            return;
        }
        var direction = _player.Transform.Position - Transform.Position;
        if (Angle(direction, Transform.Forward) >= fieldOfViewAngle * 0.5f)
        {
            return;
        }
        var origin = Transform.Position + Transform.Up;
        var reach = _col.Radius * MathF.Max(Transform.LossyScale.X, MathF.Max(Transform.LossyScale.Y, Transform.LossyScale.Z));
        if (World.Physics.Raycast(origin, Vector3.Normalize(direction), out var hit, reach) && hit.Collider.GameObject.CompareTag(RiderNames.PlayerTag))
        {
            playerInSight = true;
            World.Log.Write(SeenLine);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_player is not null && other.GameObject == _player)
        {
            playerInSight = false;
        }
    }

    private static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-12f)
        {
            return 0f;
        }
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * (180f / MathF.PI);
    }
}
