using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.creatures.grazing;

/// <summary>
/// A grazing animal, such as a cow: roams at random around the spot where it was placed, grazes for a
/// while after a few roaming choices, and walks back home when it has strayed more than 10 units.
/// It moves through its <see cref="NavMeshAgent"/> and plays "walk" while moving and "eat" while standing.
/// </summary>
public sealed class FSM : Component
{
    public enum State
    {
        Idle = 0,
        Search = 1,
        BackHome = 2,
        Flee = 3,
    }

    public const float StrayDistance = 10f;
    public const float HomeReach = 4f;
    public const float RoamRadius = 10f;
    public const string NoWalkablePointLine = "FSM: no walkable point near the roaming choice; the animal keeps its destination";
    private const float MovingSpeed = 2f;
    private const float CowWalkPlayback = 2f;
    private const float FadeSeconds = 0.3f;

    public State state;
    public Vector3 homePosition;
    public Vector3 target;
    public float timer = 1f;
    public float timeCheck;
    public float idlingTime = 5f;
    public float idleTimeReset = 5f;
    public bool idling;
    public bool alive = true;
    public bool iamACow;
    public float speed;
    public NavMeshAgent? agent;

    private LegacyAnimation? _animation;
    private Routine? _fsm;
    private bool _reportedNoPoint;

    protected override void Awake()
    {
        homePosition = Transform.Position;
        agent = GetComponent<NavMeshAgent>();
        _animation = GetComponent<LegacyAnimation>();
    }

    protected override void Start()
    {
        timeCheck = Now;
        state = State.Search;
        StopRoutine(_fsm);
        _fsm = StartRoutine(FSMach());
        // Still the zero vector: the animal first heads for the world's origin until its first roaming choice.
        agent?.SetDestination(target);
    }

    protected override void Update()
    {
        speed = agent is { } a && a.Velocity != Vector3.Zero ? MovingSpeed : 0f;
        if (_animation is not { Enabled: true } clips)
        {
            return;
        }
        var moving = speed >= MovingSpeed;
        var clip = moving ? GrazingClips.Walk : GrazingClips.Eat;
        if (!clips.IsPlayingClip(clip))
        {
            clips.CrossFade(clip, FadeSeconds);
        }
        if (iamACow)
        {
            // The animation component has one playback speed: double while the cow walks, normal while it eats.
            clips.Speed = moving ? CowWalkPlayback : 1f;
        }
    }

    private float Now => (float)World.Clock.Time;

    /// <summary>The state machine: one step of the current state every frame while the animal lives.</summary>
    private IEnumerator<Wait> FSMach()
    {
        while (alive)
        {
            switch (state)
            {
                case State.Idle:
                    Idle();
                    break;
                case State.Search:
                    Search();
                    break;
                case State.BackHome:
                case State.Flee:
                    BackHome();
                    break;
            }
            yield return Wait.NextFrame;
        }
    }

    private void Search()
    {
        var random = World.Random;
        if (Vector3.Distance(Transform.Position, homePosition) > StrayDistance)
        {
            idling = false;
            state = State.BackHome;
        }
        if (Now - timeCheck > random.Next(1, 5))
        {
            var choice = Transform.Position + (random.InsideUnitSphere() * RoamRadius);
            if (World.Navigation.TrySamplePosition(choice, RoamRadius, out var hit))
            {
                target = hit;
                agent?.SetDestination(target);
                _reportedNoPoint = false;
            }
            else if (!_reportedNoPoint)
            {
                _reportedNoPoint = true;
                World.Log.Write(NoWalkablePointLine);
            }
            timeCheck = Now;
            timer++;
        }
        if (timer > random.Next(1, 10))
        {
            state = State.Idle;
            timer = 0f;
            idling = true;
        }
    }

    private void Idle()
    {
        if (!idling)
        {
            return;
        }
        if (idlingTime > 0f)
        {
            idlingTime -= World.Clock.DeltaTime;
        }
        if (idlingTime <= 0f)
        {
            idling = false;
            state = State.Search;
            idlingTime = idleTimeReset;
        }
    }

    private void BackHome()
    {
        target = homePosition;
        agent?.SetDestination(target);
        if (Vector3.Distance(Transform.Position, homePosition) < HomeReach)
        {
            state = State.Idle;
            idling = true;
        }
    }
}
