/*
 * Runs a villager's working day as a routine that calls one state method per frame. Follow walks
 * to occupationCurrent, DoAction draws a work time and raises the flag of that spot, and Idle
 * waits the time out and then draws the next spot. StartTalk can break in from outside; Talk hands
 * back to DoAction when the player has gone. The methods only set fields such as speed, talking
 * and the action flags, which FixedUpdate copies to the animator.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using P = Chorecraft.Game.creatures.companion.NpcParameters;

namespace Chorecraft.Game.creatures.companion;

/// <summary>
/// The villager: walks from work spot to work spot (its occupations) through its character controller,
/// does the spot's action there for a random time, and never picks the spot it has just left. It turns
/// to the player while talking and goes back to work once the player is more than 5 units away.
/// </summary>
public sealed class NPC : Component
{
    public enum State
    {
        Idle = 0,
        Follow = 1,
        DoAction = 2,
        Talk = 3,
    }

    public const string ActionLine = "ACTION!";
    public const string NoOccupationLine = "NPC: no occupations to choose from; the villager stays where it is";
    public const string PlayerTag = "Player";
    public const float ArriveDistance = 1f;
    public const float TalkEndDistance = 5f;
    private const float WalkSpeed = 3f;
    private const float TurnRate = 3f;

    public State state;
    public GameObject? occupationA;
    public GameObject? occupationB;
    public GameObject? occupationC;
    public GameObject? occupationD;
    /// <summary>
    /// The pool Idle draws from. Each entry should also be one of occupationA to occupationD,
    /// because DoAction moves on to Idle only for those four.
    /// </summary>
    public GameObject[] occupationArr = [];
    public GameObject? occupationCurrent;
    /// <summary>
    /// Set by DoAction when work begins, and compared by Idle so that the same spot is not taken
    /// twice running.
    /// </summary>
    public GameObject? prevOccupation;
    public float timeForWorkMin;
    public float timeForWorkMax;
    /// <summary>
    /// Seconds left in Idle; DoAction overwrites it with the work time.
    /// </summary>
    public float idlingTime = 3f;
    public float idleTimeReset = 3f;
    /// <summary>
    /// Both the walking speed and the animator's MovingSpeed value; Follow and Idle overwrite it.
    /// </summary>
    public float speed = 6f;
    public float gravity = 10f;
    public bool idling;
    public bool talking;
    public bool doingActionA;
    public bool doingActionB;
    public bool doingActionC;
    public bool doingActionD;
    public bool alive = true;
    public Vector3 target;
    public Vector3 moveDirection;
    public Vector3 lookDirection;
    public Animator? animator;
    public CharacterController? charContrl;
    public GameObject? Player;

    private Routine? _fsm;
    private bool _reportedEmpty;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        charContrl = GetComponent<CharacterController>();
        Player = World.FindWithTag(PlayerTag);
        // The first walk goes to occupationC, without a draw. If it is null, Follow does nothing
        // until a spot is set.
        occupationCurrent = occupationC;
        state = State.Follow;
        StopRoutine(_fsm);
        _fsm = StartRoutine(FSMach());
    }

    /// <summary>Starts a talk with the player; walking more than 5 units away ends it.</summary>
    public void StartTalk()
    {
        // Looks again in case the player did not exist yet at Start; if there is still none, the
        // state is left alone.
        Player ??= World.FindWithTag(PlayerTag);
        if (Player is not null)
        {
            state = State.Talk;
        }
    }

    protected override void FixedUpdate()
    {
        if (animator is not { } a)
        {
            return;
        }
        a.SetFloat(P.MovingSpeed, speed);
        a.SetBool(P.ActionA, doingActionA);
        a.SetBool(P.ActionB, doingActionB);
        a.SetBool(P.ActionC, doingActionC);
        a.SetBool(P.ActionD, doingActionD);
        a.SetBool(P.Talk, talking);
    }

    private IEnumerator<Wait> FSMach()
    {
        // Once alive is false the routine ends, and only Start begins another.
        while (alive)
        {
            switch (state)
            {
                case State.Idle:
                    Idle();
                    break;
                case State.Follow:
                    Follow();
                    break;
                case State.DoAction:
                    DoAction();
                    break;
                case State.Talk:
                    Talk();
                    break;
            }
            yield return Wait.NextFrame;
        }
    }

    private void Idle()
    {
        // Keeps Walk from moving the villager while it works or waits.
        idling = true;
        speed = 0f;
        if (idlingTime > 0f)
        {
            idlingTime -= World.Clock.DeltaTime;
            if (idlingTime > 0f)
            {
                return;
            }
        }
        // Held at zero, so that when no new spot is found below, the next frame tries again
        // without another wait.
        idlingTime = 0f;
        // Only A and B are lowered here; C and D stay up until Follow clears all four.
        doingActionA = false;
        doingActionB = false;
        if (occupationArr.Length == 0)
        {
            if (!_reportedEmpty)
            {
                _reportedEmpty = true;
                World.Log.Write(NoOccupationLine);
            }
            return;
        }
        occupationCurrent = occupationArr[World.Random.Next(0, occupationArr.Length)];
        if (animator is not null)
        {
            // Undoes the root motion that DoAction switches on for occupationB, before the
            // villager walks by its controller again.
            animator.ApplyRootMotion = false;
        }
        // The draw hit the spot just worked at: stay in Idle and draw again next frame. If the
        // pool holds no other spot, the villager stays here.
        if (occupationCurrent == prevOccupation)
        {
            return;
        }
        state = State.Follow;
        idling = false;
        idlingTime = idleTimeReset;
    }

    private void Follow()
    {
        doingActionA = false;
        doingActionB = false;
        doingActionC = false;
        doingActionD = false;
        if (occupationCurrent is null)
        {
            return;
        }
        var spot = occupationCurrent.Transform;
        target = spot.Position;
        Walk();
        // Height is ignored, so a spot set above or below the villager's origin can still be
        // reached.
        if (Vector3.Distance(Flat(Transform.Position), Flat(target)) < ArriveDistance)
        {
            speed = 0f;
            // Closes the last stretch of under 1 unit and takes the spot's facing, so the action
            // plays exactly in place.
            Transform.SetPositionAndRotation(spot.Position, spot.Rotation);
            state = State.DoAction;
        }
        else
        {
            // Set after Walk, so it counts from the next frame: the first step after Idle still
            // has speed 0 and only turns.
            speed = WalkSpeed;
        }
    }

    private void Walk()
    {
        var dt = World.Clock.DeltaTime;
        if (!idling)
        {
            // Walks where it faces, not straight at the target; the turn at the end of each step
            // bends the path towards it.
            moveDirection = Transform.Forward;
            // Rebuilt every frame, so falling does not speed up. With gravity 10 and a frame of
            // 0.02 seconds Y becomes -2, and at speed 3 the step drops 0.12 units.
            moveDirection.Y -= gravity * dt * 10f;
            var step = moveDirection * speed * dt;
            if (charContrl is { IsActiveAndEnabled: true } controller)
            {
                controller.Move(step);
            }
            else
            {
                // Without an active controller no ground contact would stop the fall, so the
                // downward part is left out.
                Transform.Position += step with { Y = 0f };
            }
        }
        TurnTowards(target, dt);
    }

    /// <summary>
    /// Normally lasts one frame: it draws the work time, raises one flag and passes to Idle, which
    /// does the waiting.
    /// </summary>
    private void DoAction()
    {
        World.Log.Write(ActionLine);
        // With 10 and 20 as limits, a draw of 0.25 gives 12.5 seconds.
        var work = timeForWorkMin + (World.Random.NextSingle() * (timeForWorkMax - timeForWorkMin));
        idlingTime = work;
        idleTimeReset = work;
        prevOccupation = occupationCurrent;
        if (occupationCurrent is null)
        {
            return;
        }
        if (occupationCurrent == occupationA)
        {
            doingActionA = true;
            state = State.Idle;
        }
        else if (occupationCurrent == occupationB)
        {
            doingActionB = true;
            if (animator is not null)
            {
                // Lets the animation itself move the villager during this action.
                animator.ApplyRootMotion = true;
            }
            state = State.Idle;
        }
        else if (occupationCurrent == occupationC)
        {
            doingActionC = true;
            state = State.Idle;
        }
        else if (occupationCurrent == occupationD)
        {
            doingActionD = true;
            state = State.Idle;
        }
    }

    private void Talk()
    {
        if (Player is null)
        {
            return;
        }
        target = Player.Transform.Position;
        TurnTowards(target, World.Clock.DeltaTime);
        // "Talk" is the bool that every physics step writes; sent as a trigger at the start of a talk
        // it would name a parameter of the wrong kind and change nothing, so only the bool is kept.
        talking = true;
        if (Vector3.Distance(Player.Transform.Position, Transform.Position) > TalkEndDistance)
        {
            idling = false;
            talking = false;
            // Goes through DoAction and not straight to Idle, so a new work time is drawn for the
            // current spot.
            state = State.DoAction;
        }
    }

    private void TurnTowards(Vector3 point, float dt)
    {
        lookDirection = point - Transform.Position;
        // Turns about the upright axis only, so a higher or lower point does not tilt the
        // villager.
        lookDirection.Y = 0f;
        if (lookDirection.LengthSquared() > 1e-8f)
        {
            // Covers a share of the remaining angle, 6 percent in a frame of 0.02 seconds, so the
            // turn slows as it nears the point.
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Engine.Mathematics.MathUtil.LookRotation(lookDirection), dt * TurnRate);
        }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
