using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using P = Chorecraft.Game.creatures.EnemyParameters;

namespace Chorecraft.Game.creatures;

/// <summary>
/// A body part of the hostile animal that objects tagged "bullet" wound: the head loses 100 health at a
/// time, any other part 20, with the hit reaction and a cry, which provokes an idling, patrolling or
/// displaying animal to attack. Any contact with a rigid body while this part moves faster than
/// <see cref="maxSpeed"/> kills the animal at once.
/// </summary>
public sealed class HitDetector : Component
{
    public const string BulletTag = "bullet";
    private const float HeadDamage = 100f;
    private const float BodyDamage = 20f;

    public bool thisIsHead;
    public float maxSpeed = 50f;
    public Enemy? enemy;

    private GameObject? _root;

    protected override void Start()
    {
        var root = Transform;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }
        _root = root.GameObject;
        enemy ??= GetComponentInParentOrRoot();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (enemy is not { alive: true })
        {
            return;
        }
        if (collision.GameObject.CompareTag(BulletTag))
        {
            if (thisIsHead)
            {
                enemy.health -= HeadDamage;
            }
            else
            {
                enemy.health -= BodyDamage;
                _root?.GetComponent<Animator>()?.SetTrigger(P.Hited);
                enemy.EnemySounds();
                Provoke(enemy);
            }
        }
        if (collision.Collider.AttachedRigidbody is not null && GetComponent<Rigidbody>() is { } own && own.Velocity.Length() > maxSpeed)
        {
            enemy.Die();
        }
    }

    private static void Provoke(Enemy enemy)
    {
        if (enemy.state == Enemy.State.Aggro)
        {
            enemy.SwitchToAttack();
        }
        else if (enemy.state is Enemy.State.Idle or Enemy.State.Patrol)
        {
            enemy.state = Enemy.State.Attack;
        }
    }

    private Enemy? GetComponentInParentOrRoot() => GameObject.GetComponentInParent<Enemy>() ?? _root?.GetComponent<Enemy>();
}
