/*
 * Runs a two-state routine, one step per frame, that steers a navigation agent and picks the speed
 * the animator shows. The step methods write speed, and FixedUpdate passes it on. Clearing idling
 * from outside calls the dog: the next idle step switches to Follow, and the routine returns to
 * Idle only beyond LostDistance.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.content.animation;

namespace Chorecraft.Game.character;

/// <summary>
/// The dog: idles until the rider calls it, then follows the player on the navigation grid, one
/// step a frame toward where the player was a frame ago, trotting or running by distance, and goes
/// back to idling once the player is more than 20 units away.
/// </summary>
public sealed class DogControl : Component
{
    public enum State
    {
        Idle = 0,
        Follow = 1,
    }

    public const float NearDistance = 5f;
    public const float FarDistance = 10f;
    public const float LostDistance = 20f;
    public const float TrotSpeed = 3f;
    public const float RunSpeed = 6f;

    private NavMeshAgent? agent;
    public State state;
    private Animator? animator;
    private GameObject? Player;
    private Vector3 target;
    private readonly bool alive = true;
    public bool idling;
    public float speed = 6f;

    private bool _playerMissingLogged;

    protected override void Start()
    {
        agent = GetComponent<NavMeshAgent>();
        animator = GetComponent<Animator>();
        Player = World.FindWithTag(RiderNames.PlayerTag);
        state = State.Follow;
        StartRoutine(StateMachine());
        idling = true;
        state = State.Idle;
    }

    protected override void FixedUpdate() => animator?.SetFloat(RiderParameters.Speed, speed);

    private IEnumerator<Wait> StateMachine()
    {
        while (alive)
        {
            if (state == State.Idle)
            {
                IdleStep();
            }
            else
            {
                FollowStep();
            }
            yield return Wait.NextFrame;
        }
    }

    private void IdleStep()
    {
        // The agent can still be finishing its path after the dog gives up, so the trot shows
        // until its velocity is zero.
        speed = agent is not null && agent.Velocity != Vector3.Zero ? TrotSpeed : 0f;
        if (!idling)
        {
            state = State.Follow;
        }
        // Set again even when leaving Idle, so a later return waits for a new call.
        idling = true;
    }

    private void FollowStep()
    {
        // Player is looked up once, in Start; if it is destroyed, the dog stays in Follow and gets
        // no new destination.
        if (Player is not { IsDestroyed: false } player || agent is null)
        {
            LogNothingToFollow();
            return;
        }
        agent.SetDestination(target);
        target = player.Transform.Position;
        var d = Vector3.Distance(Transform.Position, target);
        if (d < NearDistance)
        {
            // Only the animation value drops to zero; the agent keeps its own speed and
            // destination.
            speed = 0f;
        }
        else
        {
            speed = TrotSpeed;
            agent.Speed = TrotSpeed;
        }
        // Overrides the trot set above: 7 units away gives speed 3, 12 gives 6, and 25 gives 6 and
        // then Idle.
        if (d > FarDistance)
        {
            speed = RunSpeed;
            agent.Speed = RunSpeed;
        }
        if (d > LostDistance)
        {
            state = State.Idle;
        }
    }

    private void LogNothingToFollow()
    {
        // FollowStep can land here every frame, so the flag limits the log to one message per dog.
        if (!_playerMissingLogged)
        {
            _playerMissingLogged = true;
            World.Log.Write(agent is null ? "Dog " + Name + " has no navigation agent: it stays put" : "Dog " + Name + " finds no Player to follow");
        }
    }
}
