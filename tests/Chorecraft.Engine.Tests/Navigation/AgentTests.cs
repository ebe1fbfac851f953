/*
 * Follows a NavMeshAgent through whole walks on the ground laid out by NavigationScene: round the
 * wall, up to a stopping distance, through a halt and into a refusal. Each test gives a
 * destination, steps the world and then reads position, velocity and the arrival or path flags.
 * The last test measures memory instead, to keep repeated requests for one destination free of
 * allocations.
 */
using System.Numerics;
using Chorecraft.Engine.Navigation;

namespace Chorecraft.Engine.Tests.Navigation;

public class AgentTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void An_agent_walks_round_the_wall_arrives_and_stands(int fps)
    {
        var f = NavigationScene.Create();
        var agent = f.Create("Walker").AddComponent<NavMeshAgent>();
        agent.Transform.Position = new Vector3(-5f, 0f, 0f);
        agent.Speed = 4f;

        Assert.True(agent.SetDestination(new Vector3(5f, 0f, 0f)));
        var fastest = 0f;
        // Twelve seconds of frames at any rate: 360 at 30 fps, 1728 at 144. The way round is a
        // little over 22 units, about 5.6 seconds at speed 4, so an agent that uses up all the
        // frames is stuck.
        var frames = (int)(12f * fps);
        for (var i = 0; i < frames && !agent.HasArrived; i++)
        {
            f.World.Step(1f / fps);
            fastest = MathF.Max(fastest, agent.Velocity.Length());
            // The wall reaches 0.5 from the origin in x and 10 in z. The tested box is 0.3 larger
            // each way, so the agent's centre must also keep its distance from the faces and
            // corners.
            Assert.False(MathF.Abs(agent.Transform.Position.X) < 0.8f && MathF.Abs(agent.Transform.Position.Z) < 10.3f, $"walked into the wall at {agent.Transform.Position}");
        }

        Assert.True(agent.HasArrived, $"stuck at {agent.Transform.Position}");
        Assert.Equal(5f, agent.Transform.Position.X, 0.01f);
        Assert.Equal(0f, agent.Transform.Position.Z, 0.01f);
        Assert.InRange(fastest, 3.9f, 4.01f);
        // Velocity is checked one step after arrival, to show that the agent stands and does not
        // drift on.
        f.World.Step(1f / fps);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(0f, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void An_agent_stops_short_by_its_stopping_distance()
    {
        var f = NavigationScene.Create(wall: false);
        var agent = f.Create("Walker").AddComponent<NavMeshAgent>();
        agent.StoppingDistance = 2f;
        // The agent starts at the origin, so a stopping distance of 2 leaves it at x = 10 - 2 = 8,
        // and that counts as arrived.
        agent.SetDestination(new Vector3(10f, 0f, 0f));

        f.StepSeconds(6f);

        Assert.True(agent.HasArrived);
        Assert.Equal(8f, agent.Transform.Position.X, 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_stopped_agent_holds_its_place_and_walks_on_when_resumed()
    {
        var f = NavigationScene.Create(wall: false);
        var agent = f.Create("Walker").AddComponent<NavMeshAgent>();
        agent.SetDestination(new Vector3(10f, 0f, 0f));
        f.StepSeconds(1f);
        var held = agent.Transform.Position;

        agent.IsStopped = true;
        f.StepSeconds(1f);

        Assert.Equal(held, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // Being stopped is not arriving. The destination is kept, so clearing IsStopped below is
        // enough to walk on without a new request.
        Assert.False(agent.HasArrived);

        agent.IsStopped = false;
        f.StepSeconds(1f);
        Assert.True(agent.Transform.Position.X > held.X + 0.5f);
        f.StepSeconds(5f);
        Assert.True(agent.HasArrived);
        Assert.Equal(10f, agent.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void An_agent_asked_into_the_closed_pen_has_no_path_and_stays()
    {
        var f = NavigationScene.Create();
        var agent = f.Create("Walker").AddComponent<NavMeshAgent>();

        Assert.False(agent.SetDestination(NavigationScene.PenCentre));
        f.StepSeconds(1f);

        Assert.False(agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Asking_for_the_same_destination_every_frame_allocates_nothing()
    {
        var f = NavigationScene.Create();
        var agent = f.Create("Walker").AddComponent<NavMeshAgent>();
        agent.Transform.Position = new Vector3(-5f, 0f, 0f);
        // Slow enough that the agent is still on its way when the measurement ends; a standing
        // agent would prove little, which the last assertion guards against.
        agent.Speed = 1f;
        agent.SetDestination(new Vector3(5f, 0f, 0f));
        // Warm up: the first frames of a run set up what later frames reuse.
        f.StepFrames(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            // The target shifts by a millimetre-sized step each frame, 0.059 in all, so requests
            // that differ this little must also pass without allocating.
            agent.SetDestination(new Vector3(5f, 0f, 0f + (i * 0.001f)));
            f.StepFrames(1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(agent.Velocity.Length() > 0.5f, "the agent was still walking");
    }
}
