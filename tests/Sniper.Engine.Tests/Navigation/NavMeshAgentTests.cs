/*
 * Tests how an agent finds a path over the walkable ground and follows it. Tests that need ground
 * add areas to NavMesh before they create the agent; the others show that an agent also walks when
 * no area was added. SetDestination computes the path at once, and stepping the harness then moves
 * the agent along its corners. The tests watch position, velocity and remainingDistance for
 * arrival, stopping, disabling, warping and goals that cannot be reached.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Navigation;

public sealed class NavMeshAgentTests : IDisposable
{
    // A 20 × 20 square of ground with a wall across its middle, between the agent's start and its goal.
    static readonly NavObstacle Wall = NavObstacle.Rectangle(new Vector2(0f, 0f), new Vector2(8f, 1f));
    /// <summary>
    /// Start and goal face each other across the wall, which covers X from −4 to 4 and Z from −0.5
    /// to 0.5, so the straight line between them is blocked.
    /// </summary>
    static readonly Vector3 Start = new(0f, 0f, -6f);
    static readonly Vector3 Goal = new(0f, 0f, 6f);
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    static NavMeshAgent AgentAt(Vector3 position)
    {
        var go = new GameObject("walker");
        // Placed before the agent component is added, so the agent begins at this position.
        go.transform.position = position;
        return go.AddComponent<NavMeshAgent>();
    }

    /// <summary>
    /// Uses half the wall's size of 8 by 1. The comparisons are strict, so walking along the edge
    /// does not count as inside.
    /// </summary>
    static bool InsideWall(Vector3 p) => MathF.Abs(p.X) < 4f && MathF.Abs(p.Z) < 0.5f;

    [Fact]
    public void Agent_walks_around_an_obstacle_and_arrives()
    {
        NavMesh.AddArea(NavArea.Rectangle(Vector3.Zero, new Vector2(20f, 20f), obstacles: [Wall]));
        var agent = AgentAt(Start);
        agent.stoppingDistance = 0.5f;

        Assert.True(agent.SetDestination(Goal));
        // The path is ready as soon as SetDestination returns, so the corners can be read without
        // a step.
        Assert.False(agent.pathPending);
        Assert.True(agent.hasPath);
        Assert.True(agent.pathCorners.Count > 2, "the path bends around the wall");
        // The straight distance is 12. Going around an end of the wall takes at least 6.8 + 1 +
        // 6.8 = 14.6, so 13 separates the two.
        Assert.True(agent.remainingDistance > Vector3.Distance(Start, Goal) + 1f);

        // The condition is evaluated as the run goes on, so the assertion inside it checks
        // positions on the way and not only the last one.
        harness.RunUntil(() =>
        {
            Assert.False(InsideWall(agent.transform.position), $"inside the wall at {agent.transform.position}");
            return agent.remainingDistance <= agent.stoppingDistance;
        }, 20f, "arrival");

        // Lets the agent come to rest after it gets within the stopping distance. It keeps its
        // path even after arriving.
        harness.Step(2);
        Assert.True(Vector3.Distance(agent.transform.position, Goal) <= agent.stoppingDistance + 0.01f);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.True(agent.hasPath);
    }

    [Fact]
    public void Nothing_in_the_way_gives_a_straight_path_that_ends_on_the_point()
    {
        NavMesh.AddArea(NavArea.Rectangle(Vector3.Zero, new Vector2(20f, 20f), obstacles: [Wall]));
        // The line at Z = −6 runs beside the wall and misses it, so the path has only its start
        // and its end.
        var agent = AgentAt(new Vector3(-5f, 0f, -6f));

        agent.SetDestination(new Vector3(5f, 0f, -6f));
        Assert.Equal(2, agent.pathCorners.Count);
        Assert.Equal(10f, agent.remainingDistance, 3);

        harness.RunUntil(() => agent.remainingDistance <= 0f, 10f);
        // An exact comparison: the agent must land on the point without overshooting it.
        Assert.Equal(new Vector3(5f, 0f, -6f), agent.transform.position);
        Assert.Equal(Vector3.Zero, agent.velocity);
    }

    [Fact]
    public void Agent_accelerates_to_its_speed_and_faces_where_it_walks()
    {
        NavMesh.AddArea(NavArea.Rectangle(Vector3.Zero, new Vector2(40f, 40f)));
        var agent = AgentAt(new Vector3(-15f, 0f, 0f));
        agent.speed = 4f;
        agent.acceleration = 8f;
        agent.angularSpeed = 360f;
        agent.SetDestination(new Vector3(15f, 0f, 0f));

        harness.Step();
        // After one frame the speed can be at most acceleration times the frame time.
        Assert.InRange(agent.velocity.Length(), 0.01f, 8f * EngineHarness.FrameSeconds + 1e-3f);
        // Full speed takes 4 / 8 = 0.5 s, and the quarter turn from +Z to +X takes 90 / 360 = 0.25
        // s. After a second both are done, and the agent is still far from the end, where it would
        // slow down.
        harness.StepSeconds(1f);
        Assert.Equal(4f, agent.velocity.Length(), 3);
        Assert.True(VectorMath.Angle(agent.transform.forward, Vector3.UnitX) < 1f, "faces +X");
    }

    [Fact]
    public void Agent_keeps_to_the_area_height_plus_its_base_offset()
    {
        NavMesh.AddArea(NavArea.Rectangle(new Vector3(0f, 2f, 0f), new Vector2(20f, 20f)));
        var agent = AgentAt(new Vector3(-5f, 7f, 0f));
        agent.baseOffset = 0.9f;
        agent.SetDestination(new Vector3(5f, 0f, 0f));

        harness.StepSeconds(0.5f);
        // Ground height 2 plus the offset of 0.9, whatever height the agent started at. The
        // destination below stays at ground height, without the offset.
        Assert.Equal(2.9f, agent.transform.position.Y, 4);
        Assert.Equal(2f, agent.destination.Y, 4);
    }

    [Fact]
    public void Stopped_agent_keeps_its_path_and_place_until_resumed()
    {
        var agent = AgentAt(Vector3.Zero);
        agent.SetDestination(new Vector3(0f, 0f, 10f));
        harness.StepSeconds(0.5f);

        // Stop removes the velocity but keeps the path, so Resume can go on without a new
        // destination.
        agent.Stop();
        var held = agent.transform.position;
        harness.StepSeconds(1f);
        Assert.Equal(held, agent.transform.position);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.True(agent.isStopped && agent.hasPath);

        agent.Resume();
        harness.StepSeconds(0.5f);
        Assert.True(agent.transform.position.Z > held.Z);
    }

    [Fact]
    public void Disabled_agent_stands_still_and_forgets_its_path()
    {
        var agent = AgentAt(Vector3.Zero);
        agent.SetDestination(new Vector3(0f, 0f, 10f));
        harness.StepSeconds(0.5f);

        agent.enabled = false;
        var held = agent.transform.position;
        harness.StepSeconds(1f);
        Assert.Equal(held, agent.transform.position);
        Assert.False(agent.hasPath);
        Assert.Equal(0f, agent.remainingDistance);
        // A disabled agent refuses a destination by returning false and logging a warning, and it
        // does not throw.
        Assert.False(agent.SetDestination(Vector3.Zero));
        Assert.Contains(harness.Log.Lines, l => l.level == LogLevel.Warning);
    }

    [Fact]
    public void Destination_off_the_ground_is_moved_to_the_nearest_walkable_point()
    {
        NavMesh.AddArea(NavArea.Rectangle(Vector3.Zero, new Vector2(10f, 10f)));
        var agent = AgentAt(Vector3.Zero);

        agent.SetDestination(new Vector3(30f, 4f, 1f));
        // The ground reaches from −5 to 5, so X = 30 is brought back to 5. Z = 1 is already within
        // it, and Y drops to the ground's height.
        Assert.Equal(5f, agent.destination.X, 2);
        Assert.Equal(1f, agent.destination.Z, 2);
        Assert.Equal(0f, agent.destination.Y);
    }

    [Fact]
    public void Walk_over_joined_areas_turns_the_inner_corner_and_steps_onto_each_height()
    {
        // An L of two strips; the second is a raised walkway.
        NavMesh.AddArea(new NavArea([new(0f, 0f), new(10f, 0f), new(10f, 2f), new(0f, 2f)], 0f));
        NavMesh.AddArea(new NavArea([new(0f, 2f), new(2f, 2f), new(2f, 10f), new(0f, 10f)], 0.5f));
        var agent = AgentAt(new Vector3(9f, 0f, 1f));
        agent.SetDestination(new Vector3(1f, 0.5f, 9f));
        // The direct line would cut across the missing part of the L, so the path bends once at
        // the inner corner near (2, 2): start, bend and end.
        Assert.Equal(3, agent.pathCorners.Count);

        harness.RunUntil(() =>
        {
            var p = agent.transform.position;
            // A point on the L lies in the first strip, with Z up to 2, or in the second, with X
            // up to 2.
            Assert.True(p.Z <= 2f || p.X <= 2f, $"left the ground at {p}");
            return agent.remainingDistance <= 0f;
        }, 20f);
        Assert.Equal(0.5f, agent.transform.position.Y, 4);
    }

    [Fact]
    public void Warp_places_the_agent_on_the_ground_and_drops_its_path()
    {
        NavMesh.AddArea(NavArea.Rectangle(new Vector3(0f, 1f, 0f), new Vector2(10f, 10f)));
        var agent = AgentAt(Vector3.Zero);
        // Gives the agent a path first, so that the check after Warp shows it being dropped.
        agent.SetDestination(new Vector3(3f, 0f, 3f));

        Assert.True(agent.Warp(new Vector3(-20f, 0f, 2f)));
        Assert.False(agent.hasPath);
        // Warp also moves its target to the nearest ground: X from −20 to the edge at −5, and Y to
        // the area's height of 1.
        Assert.Equal(-5f, agent.transform.position.X, 2);
        Assert.Equal(1f, agent.transform.position.Y, 4);
    }

    [Fact]
    public void Unreachable_goal_walks_to_the_nearest_reachable_place()
    {
        // Two islands: the goal stands on the one the agent cannot reach.
        NavMesh.AddArea(NavArea.Rectangle(new Vector3(-5f, 0f, 0f), new Vector2(4f, 4f)));
        NavMesh.AddArea(NavArea.Rectangle(new Vector3(5f, 0f, 0f), new Vector2(4f, 4f)));
        var agent = AgentAt(new Vector3(-6f, 0f, 0f));

        // Returns true although the goal itself is out of reach. The agent's island ends at X = −5
        // + 2 = −3, and remainingDistance counts down to that edge, not to the goal.
        Assert.True(agent.SetDestination(new Vector3(5f, 0f, 0f)));
        harness.RunUntil(() => agent.remainingDistance <= 0f, 10f);
        Assert.InRange(agent.transform.position.X, -3.1f, -2.9f);
    }
}
