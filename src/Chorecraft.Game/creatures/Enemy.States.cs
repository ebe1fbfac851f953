/*
 * Drives the animal's behaviour as a routine that runs one state method per frame. The methods
 * share the state field, and a change to it takes effect on the next frame. They steer through
 * target, which Move hands to the navigation agent, while speed, aggro, resting and attackID are
 * only stored here and passed to the animator by FixedUpdate. Patrol and Idle alternate and lead
 * to Rest or Aggro; Attack leads to Idle or Feed.
 */
using System.Numerics;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Routines;
using P = Chorecraft.Game.creatures.EnemyParameters;

namespace Chorecraft.Game.creatures;

public sealed partial class Enemy
{
    private const float WaypointReach = 1.5f;
    private const float AttackReach = 2.5f;
    private const float LoseReach = 30f;
    private const float FeedReach = 1f;
    private const float RestReach = 2f;
    /// <summary>
    /// Seconds, since fatigue grows by the frame time.
    /// </summary>
    private const float TiredAfter = 20f;
    /// <summary>
    /// Agent speeds are separate from the speed field, which only selects the animation: 0 stand, 1
    /// walk, 2 run.
    /// </summary>
    private const float PatrolAgentSpeed = 0.1f;
    private const float ChaseAgentSpeed = 1f;

    /// <summary>The state machine: one step of the current state every frame while the animal lives.</summary>
    private IEnumerator<Wait> FSMach()
    {
        // Die clears alive, which ends the routine; OnEnable starts a new one.
        while (alive)
        {
            switch (state)
            {
                case State.Patrol:
                    Patrol();
                    break;
                case State.Idle:
                    Idle();
                    break;
                case State.Aggro:
                    Aggro();
                    break;
                case State.Attack:
                    Attack();
                    break;
                case State.Feed:
                    Feed();
                    break;
                case State.Rest:
                    Rest();
                    break;
            }
            yield return Wait.NextFrame;
        }
    }

    private void Patrol()
    {
        // Uses the target left by the previous step, because this step picks its waypoint further
        // down.
        Move();
        speed = 1;
        SetAgentSpeed(PatrolAgentSpeed);
        if (mySences is { playerInSight: true })
        {
            idling = false;
            state = State.Aggro;
            PlayRandom(aggroSound);
        }
        if (currentWaypoint < waypoint.Length)
        {
            target = waypoint[currentWaypoint].Position;
            moveDirection = target - Transform.Position;
            if (moveDirection.Length() < WaypointReach)
            {
                currentWaypoint++;
            }
        }
        else
        {
            // Past the last waypoint one step only resets the index, and the old target stays.
            // With no waypoints this branch runs at every step and target is never set here.
            currentWaypoint = 0;
        }
        var now = (float)World.Clock.Time;
        // The limit of 5 to 9 seconds is drawn again at every step, so a tick tends to come soon
        // after 5 seconds.
        if (now - timeCheck > World.Random.Next(5, 10))
        {
            timeCheck = now;
            timer++;
        }
        // Counts ticks, not seconds: counting from 0, the sixth tick is the first that can exceed
        // the lowest draw of 5.
        if (timer > World.Random.Next(5, 10))
        {
            state = State.Idle;
            timer = 0f;
        }
        GatherFatigue();
    }

    private void Idle()
    {
        speed = 0;
        // FixedUpdate copies this flag to the agent's IsStopped, and Move sends no destination
        // while it is set.
        idling = true;
        if (idlingTime > 0f)
        {
            idlingTime -= World.Clock.DeltaTime;
        }
        if (mySences is { playerInSight: true })
        {
            idling = false;
            state = State.Aggro;
            PlayRandom(aggroSound);
        }
        if (idlingTime <= 0f)
        {
            idling = false;
            state = State.Patrol;
            idlingTime = World.Random.Next(5, 10);
            speed = 1;
        }
        GatherFatigue();
    }

    /// <summary>
    /// Holds the animal still for its display and sets no next state: SwitchToAttack, called by the
    /// display's animation event or by a hit, ends it.
    /// </summary>
    private void Aggro()
    {
        speed = 0;
        idling = true;
        aggro = true;
    }

    private void Attack()
    {
        if (!HasPlayer(nameof(Attack)))
        {
            return;
        }
        idling = false;
        speed = 2;
        SetAgentSpeed(ChaseAgentSpeed);
        target = Player!.Transform.Position;
        Move();
        var distance = Vector3.Distance(target, Transform.Position);
        if (distance < AttackReach)
        {
            speed = 0;
            SetAgentSpeed(0f);
            lookDirection = Flat(target - Transform.Position);
            TurnTowards(lookDirection, 10f);
            // The countdown runs only within reach, so time spent chasing does not shorten the
            // wait for the next attack.
            if (attackTime > 0f)
            {
                attackTime -= World.Clock.DeltaTime;
            }
            if (attackTime <= 0f)
            {
                attackTime = attackTimeReset;
                // Gives 1 or 2, as the upper bound is excluded.
                attackID = World.Random.Next(1, 3);
            }
        }
        else
        {
            speed = 2;
            SetAgentSpeed(ChaseAgentSpeed);
        }
        if (distance > LoseReach)
        {
            state = State.Idle;
        }
        // Tested last, so a dead player means Feed even when the distance has just chosen Idle.
        if (!playerScript!.alive)
        {
            state = State.Feed;
        }
    }

    /// <summary>The Feed step: close to the dead player, turn to it, start the feed animation once and its sound.</summary>
    public void Feed()
    {
        if (!HasPlayer(nameof(Feed)))
        {
            return;
        }
        idling = false;
        speed = 1;
        target = Player!.Transform.Position;
        if (Vector3.Distance(target, Transform.Position) < FeedReach)
        {
            speed = 0;
            TurnTowards(Flat(target - Transform.Position), 3f);
            // The trigger must fire once; repeated at every step it would keep asking for the
            // animation to start.
            if (!feeding)
            {
                _animator?.SetTrigger(P.Feed);
            }
            feeding = true;
            // Started once and left to play: starting it again at every step would only buzz.
            if (source is not null && !(source.IsPlaying && source.Clip == feedingSound))
            {
                source.Clip = feedingSound;
                source.Play();
            }
        }
    }

    private void Rest()
    {
        Move();
        speed = 1;
        if (Vector3.Distance(Transform.Position, target) < RestReach)
        {
            resting = true;
            SetAgentSpeed(0f);
        }
        // Runs from the first step of Rest, so the walk to the rest point counts as rest too.
        fatigue -= World.Clock.DeltaTime;
        if (fatigue <= 0f)
        {
            SetAgentSpeed(PatrolAgentSpeed);
            resting = false;
            state = State.Patrol;
        }
    }

    /// <summary>
    /// Patrol and Idle call this last, so Rest replaces any state they chose earlier in the step.
    /// Without a rest point the animal keeps its present target and rests there.
    /// </summary>
    private void GatherFatigue()
    {
        if (!canRest)
        {
            return;
        }
        fatigue += World.Clock.DeltaTime;
        if (fatigue >= TiredAfter)
        {
            idling = false;
            if (restPoint is not null)
            {
                target = restPoint.Position;
            }
            state = State.Rest;
        }
    }

    private void Move()
    {
        if (!idling)
        {
            agent?.SetDestination(target);
        }
    }

    private void SetAgentSpeed(float value)
    {
        if (agent is not null)
        {
            agent.Speed = value;
        }
    }

    private void TurnTowards(Vector3 direction, float rate)
    {
        // A direction of almost no length gives no heading to look along, so the rotation is kept.
        if (direction.LengthSquared() > 1e-10f)
        {
            // Turns by a share of the remaining angle: at rate 10 and a frame of 0.02 seconds, a
            // fifth of it.
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, MathUtil.LookRotation(direction), World.Clock.DeltaTime * rate);
        }
    }

    /// <summary>
    /// Drops the height difference, so that turning does not tilt the animal.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
