/*
 * Covers vehicles, the crowd cycler, wanderers and walkers, each built by hand in a world without
 * a mission. Vehicles take their route from a WaypointPath made by Road, either through a
 * VehicleCreator or by setting up the WaypointMover directly. The tests then step the harness
 * clock and read positions, indices and destinations; an escape shows in StaticVariables.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.Vehicles;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Actors;

/// <summary>The actors without health: vehicles from their spawners, crowds, wanderers and walkers.</summary>
public sealed class SimpleActorsTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The waypoints are created before the WaypointPath is added, in driving order, so the
    /// component finds them already in place.
    /// </summary>
    static WaypointPath Road(params Vector3[] points)
    {
        var road = new GameObject("Road");
        foreach (var p in points) road.CreateChild("Waypoint", p);
        return road.AddComponent<WaypointPath>();
    }

    [Fact]
    public void Spawned_vehicles_start_on_their_roads_first_waypoint_and_drive_at_a_whole_speed_from_13_to_16()
    {
        var road = Road(new Vector3(5f, 0f, 0f), new Vector3(5f, 0f, 500f));
        var creators = new List<VehicleCreator>();
        using (World.Current.ActivationScope())
            for (var i = 0; i < 40; i++)
            {
                var creator = new GameObject("VehicleCreator").AddComponent<VehicleCreator>();
                creator._PathForVehicle = road;
                creator._Templates = VehicleTemplates.PoliceCars;
                creator._fDelayToCreate = 0.5f;
                creators.Add(creator);
            }
        // The delay is 0.5 seconds, so nothing may exist at 0.45, and each creator must have its
        // vehicle by 0.55.
        harness.StepSeconds(0.45f);
        Assert.All(creators, c => Assert.Null(c.spawned));
        harness.StepSeconds(0.1f);
        var movers = creators.Select(c => c.spawned!.GetComponent<WaypointMover>()!).ToArray();
        var speeds = movers.Select(m => m.speed).ToHashSet();
        Assert.Subset(new HashSet<float> { 13f, 14f, 15f, 16f }, speeds);
        Assert.True(speeds.Count > 2);
        Assert.All(movers, m => Assert.True(m.isMoving));
        // At 16 units a second a car covers about one unit in the time since it appeared, so a Z
        // below 10 means it began at the first waypoint and not at the one 500 away.
        Assert.All(movers, m => Assert.True(m.transform.position.Z < 10f));
    }

    [Theory]
    [InlineData(true, "Enemy Escaped..!!")]
    [InlineData(false, "")]
    public void A_target_vehicle_at_the_end_of_its_road_gets_away_and_a_police_car_just_parks(bool isTarget, string reason)
    {
        // The reason is static and outlives a test, so it is cleared here to keep an earlier
        // result out of the comparison.
        StaticVariables.str_DeathReason = "";
        var road = Road(Vector3.Zero, new Vector3(0f, 0f, 20f));
        var look = isTarget ? VehicleLooks.Traffic[0] : VehicleLooks.PoliceCar;
        var car = EngineObject.Instantiate(VehicleTemplates.Vehicle(look, isTarget), Vector3.Zero, Quaternion.Identity);
        var mover = car.GetComponent<WaypointMover>()!;
        mover.SetPath(road.waypoints);
        // Twenty units at this speed take one second, so two seconds leave the car stopped at the
        // end of its road.
        mover.speed = 20f;
        mover.StartMove();
        var wheel = car.GetComponent<VehicleMovementHandler>()!._Wheels[0]!;
        var before = wheel.localRotation;
        harness.StepSeconds(2f);
        Assert.False(mover.isMoving);
        Assert.Equal(reason, StaticVariables.str_DeathReason);
        Assert.NotEqual(before, wheel.localRotation);
    }

    [Fact]
    public void The_crowd_cycler_brings_back_a_member_that_left_and_wraps_from_the_eighth_to_the_first()
    {
        GameObject[] members;
        generatepeople crowd;
        using (World.Current.ActivationScope())
        {
            var holder = new GameObject("Crowd");
            holder.transform.position = new Vector3(3f, 0f, 3f);
            members = [.. Enumerable.Range(0, 8).Select(i => EngineObject.Instantiate(PeopleTemplates.Decorative(PeopleLooks.Civilians[i], new Wearables()), holder.transform))];
            crowd = holder.AddComponent<generatepeople>();
        }
        // The first frame already handles member 0, which moves the index to 1; the six calls that
        // follow bring it to 7.
        harness.Step();
        Assert.Equal(1, crowd.nextMember);
        for (var i = 1; i < 7; i++) crowd.CheckMember();
        Assert.Equal(7, crowd.nextMember);
        // Moved away as well as switched off, to show that a returning member is put back at the
        // holder's origin.
        members[7].transform.localPosition = new Vector3(9f, 0f, 0f);
        members[7].SetActive(false);
        members[0].SetActive(false);
        crowd.CheckMember();
        Assert.True(members[7].activeSelf);
        Assert.Equal(Vector3.Zero, members[7].transform.localPosition);
        // One call deals with one member: the first is still off although the index has wrapped,
        // and it comes back with the next call.
        Assert.False(members[0].activeSelf);
        crowd.CheckMember();
        Assert.True(members[0].activeSelf);
        Assert.Equal(1, crowd.nextMember);
    }

    /// <summary>
    /// The wanderer starts at (50, 0, 50), so a destination at the origin must have been chosen and
    /// cannot be its own position. The second check, ten seconds on, shows that later choices end
    /// the same way.
    /// </summary>
    [Fact]
    public void A_wanderer_with_no_walkable_ground_around_heads_for_the_origin()
    {
        NaviMeshManager wanderer;
        using (World.Current.ActivationScope())
        {
            var person = new GameObject("Wanderer");
            person.transform.position = new Vector3(50f, 0f, 50f);
            person.AddComponent<NavMeshAgent>();
            wanderer = person.AddComponent<NaviMeshManager>();
            wanderer.isHumann = true;
        }
        harness.StepSeconds(1.1f);
        var agent = wanderer.GetComponent<NavMeshAgent>()!;
        Assert.True(agent.hasPath);
        Assert.True(agent.destination.Length() < 1e-3f, $"{agent.destination}");
        harness.StepSeconds(10f);
        Assert.True(agent.destination.Length() < 1e-3f, "and again at the next choice");
    }

    [Fact]
    public void A_walker_goes_through_its_points_in_order_and_stays_at_the_last()
    {
        MoveDest walker;
        using (World.Current.ActivationScope())
        {
            var person = new GameObject("Walker");
            var agent = person.AddComponent<NavMeshAgent>();
            agent.speed = 5f;
            walker = person.AddComponent<MoveDest>();
            walker._agent = agent;
            // The first point is the walker's own transform, so it is there from the start. The
            // other two legs are 3 units each, 1.2 seconds in all at speed 5, and the remaining
            // time shows that the index stays at 2, the last one.
            walker._AiMovementProperties = [person.transform, new GameObject("P1") { transform = { position = new Vector3(0f, 0f, 3f) } }.transform, new GameObject("P2") { transform = { position = new Vector3(3f, 0f, 3f) } }.transform];
        }
        harness.StepSeconds(6f);
        Assert.Equal(2, walker.point);
        Assert.True(Vector3.Distance(new Vector3(3f, 0f, 3f), walker.transform.position) < 0.05f);
    }
}
