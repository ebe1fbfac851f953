using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.character;
using P = Chorecraft.Game.creatures.EnemyParameters;

namespace Chorecraft.Game.creatures;

/// <summary>
/// The hostile animal: patrols its waypoints, idles now and then, rests when tired, makes its display
/// when it sees the player, then chases and attacks; feeds when the player is dead. Wounded by objects
/// tagged "bullet" through its <see cref="HitDetector"/> parts, it falls as a rag doll when its health
/// runs out. Its animation clips call <see cref="footStep"/>, <see cref="ApplyDamage"/> and
/// <see cref="SwitchToAttack"/> (see <see cref="EnemyAnimationEvents"/>).
/// </summary>
public sealed partial class Enemy : Component
{
    public enum State
    {
        Idle = 0,
        Patrol = 1,
        Attack = 2,
        Aggro = 3,
        Feed = 4,
        Rest = 5,
    }

    public State state;
    public float health;
    public bool alive = true;
    public Transform[] waypoint = [];
    public int currentWaypoint;
    public Transform? restPoint;
    public bool canRest;
    public float fatigue;
    public bool resting;
    public float idlingTime = 3f;
    public bool idling;
    public bool aggro;
    public bool feeding;
    public float attackTime = 1f;
    public float attackTimeReset = 1f;
    public int attackID;
    public int speed;
    public float timer = 1f;
    public float timeCheck;
    public Vector3 target;
    public Vector3 moveDirection;
    public Vector3 lookDirection;
    public AudioClip[] aggroSound = [];
    public AudioClip[] hitSound = [];
    public AudioClip[] m_FootstepSoundsGround = [];
    public AudioClip? feedingSound;
    public Collider[] ragDallColliders = [];
    public List<Rigidbody> rigidBodies = [];
    public NavMeshAgent? agent;
    public EnemySences? mySences;
    public GameObject? Player;
    public LocomotionPlayer? playerScript;

    private Animator? _animator;
    private AudioSource? source;
    private AudioSource? m_AudioSource;
    private Routine? _fsm;
    private bool _collapsed;
    private readonly HashSet<string> _reported = [];

    private const float ToppleSpin = 3f;
    private const float ToppleSpeed = 0.6f;

    protected override void OnEnable()
    {
        LookUp();
        rigidBodies.Clear();
        GameObject.GetComponentsInChildren(rigidBodies, includeInactive: true);
        state = State.Patrol;
        // One state machine per activation, also when only the component was switched off and on.
        StopRoutine(_fsm);
        _fsm = StartRoutine(FSMach());
    }

    protected override void Start()
    {
        LookUp();
        state = State.Patrol;
        m_AudioSource = source;
    }

    protected override void FixedUpdate()
    {
        if (agent is not null)
        {
            agent.IsStopped = idling;
        }
        if (health <= 0f)
        {
            alive = false;
            Die();
        }
        if (_animator is { } animator)
        {
            animator.SetInteger(P.Speed, speed);
            animator.SetBool(P.Aggressive, aggro);
            animator.SetInteger(P.AttackId, attackID);
            if (canRest)
            {
                animator.SetBool(P.Resting, resting);
            }
        }
    }

    /// <summary>Ends the display: the animal goes for the player.</summary>
    public void SwitchToAttack()
    {
        aggro = false;
        state = State.Attack;
    }

    /// <summary>An attack's bite: hurts the player only within 1.7 units.</summary>
    public void ApplyDamage(float dmg)
    {
        if (!HasPlayer(nameof(ApplyDamage)))
        {
            return;
        }
        if (Vector3.Distance(Player!.Transform.Position, Transform.Position) < 1.7f)
        {
            playerScript!.health -= dmg;
        }
    }

    public void EnemySounds() => PlayRandom(hitSound);

    public void footStep()
    {
        if (m_FootstepSoundsGround.Length == 0 || m_AudioSource is null)
        {
            ReportOnce("footStep", "Enemy: no footstep sounds; the footstep is skipped");
            return;
        }
        var n = World.Random.Next(0, m_FootstepSoundsGround.Length);
        var clip = m_FootstepSoundsGround[n];
        m_AudioSource.PlayOneShot(clip);
        // The one just played goes first, so that it is not the next one straight away.
        m_FootstepSoundsGround[n] = m_FootstepSoundsGround[0];
        m_FootstepSoundsGround[0] = clip;
    }

    public void Die()
    {
        if (agent is not null)
        {
            agent.IsStopped = true;
        }
        alive = false;
        if (_animator is not null)
        {
            _animator.Enabled = false;
        }
        foreach (var collider in ragDallColliders)
        {
            collider.Enabled = true;
        }
        var first = !_collapsed;
        if (first)
        {
            _collapsed = true;
            LetPartsGo();
        }
        foreach (var body in rigidBodies)
        {
            body.IsKinematic = false;
        }
        if (first)
        {
            Topple();
        }
    }

    /// <summary>A roll to one side as the legs give way: on straight legs the doll would stand like a stool.</summary>
    private void Topple()
    {
        var roll = Transform.Forward * ToppleSpin;
        foreach (var body in rigidBodies)
        {
            body.AngularVelocity = roll;
            body.Velocity += Transform.Right * ToppleSpeed;
        }
    }

    /// <summary>
    /// The falling parts leave the animal's hierarchy, keeping their pose: a body placed by its parent's
    /// move would not fall freely, and they hang together by their joints from now on.
    /// </summary>
    private void LetPartsGo()
    {
        foreach (var body in rigidBodies)
        {
            if (body.Transform != Transform)
            {
                body.Transform.SetParent(null, keepWorld: true);
            }
        }
    }

    private void LookUp()
    {
        _animator = GetComponent<Animator>();
        mySences = GetComponent<EnemySences>();
        source = GetComponent<AudioSource>();
        agent = GetComponent<NavMeshAgent>();
        Player = World.FindWithTag(RiderNames.PlayerTag);
        playerScript = Player?.GetComponent<LocomotionPlayer>();
    }

    private void PlayRandom(AudioClip[] clips)
    {
        if (clips.Length > 0 && source is not null)
        {
            source.PlayOneShot(clips[World.Random.Next(0, clips.Length)]);
        }
    }

    /// <summary>Whether the hunted player and its rider component are there; says once per step when not.</summary>
    private bool HasPlayer(string step)
    {
        if (Player is not null && playerScript is not null && !Player.IsDestroyed)
        {
            return true;
        }
        if (!_reported.Contains(step))
        {
            ReportOnce(step, Player is null || Player.IsDestroyed
                ? $"Enemy: no object tagged Player; the {step} step is skipped"
                : $"Enemy: the Player has no LocomotionPlayer; the {step} step is skipped");
        }
        return false;
    }

    private void ReportOnce(string key, string line)
    {
        if (_reported.Add(key))
        {
            World.Log.Write(line);
        }
    }
}
