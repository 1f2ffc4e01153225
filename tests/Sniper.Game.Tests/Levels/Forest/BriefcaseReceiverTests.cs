/*
 * Plays level 8 along three paths: the undisturbed hand-over and escape, a receiver wounded before
 * it, and a courier shot by mistake. The case objects show who carries the briefcase, and the
 * receiver's object being switched off shows that he is in his car. Each path ends in a failure,
 * told apart by the reason left in StaticVariables.
 */
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Diagnostics;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.Forest;

/// <summary>Level 8: the courier hands the red briefcase over; only the man who takes it is the target.</summary>
public sealed class BriefcaseReceiverTests
{
    const int Level = 8;
    const int Gun = 5;

    static bool HoldsCase(AIHandler person) => person.GetComponent<AIAnimationHandler>()!.obj_Suitcase!.activeSelf;

    [Fact]
    public void The_courier_brings_the_briefcase_and_the_receiver_walks_off_with_it()
    {
        using var run = new MissionRun(Level, Gun);
        var courier = run.Spawned("Courier");
        var receiver = run.Spawned("Receiver");
        Assert.True(HoldsCase(courier));
        Assert.False(HoldsCase(receiver));
        // The waits follow the story's order: hand-over, getting in, driving off. Each has its own
        // limit, so a stall is reported at the step where it happens.
        run.Harness.RunUntil(() => HoldsCase(receiver), 20f, "the hand-over");
        Assert.False(HoldsCase(courier));
        Assert.True(System.Numerics.Vector3.Distance(courier.transform.position, receiver.transform.position) < 3f);
        var car = GameObject.Find("ReceiverCar")!;
        // The parking place is noted before he gets in, as the drive of more than 30 units is
        // measured from it.
        var parked = car.transform.position;
        run.Harness.RunUntil(() => !receiver.gameObject.activeSelf, 15f, "the receiver getting into his car");
        // Getting into the car is not yet the escape; the mission may fail only once the car is
        // under way.
        Assert.False(run.Failed);
        run.Harness.RunUntil(() => run.Failed, 20f, "the escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
        Assert.True(System.Numerics.Vector3.Distance(car.transform.position, parked) > 30f, "the car did not drive off");
        // Single also fails on a second "escaped" event, so the man and his car must not both be
        // recorded.
        var escape = Assert.Single(GameEvents.Recorded, e => (string)e["event"]! == "escaped");
        Assert.Equal(("vehicle", "ReceiverCar"), ((string)escape["what"]!, (string)escape["name"]!));
    }

    [Fact]
    public void A_receiver_wounded_while_he_waits_runs_for_his_car()
    {
        using var run = new MissionRun(Level, Gun);
        var receiver = run.Spawned("Receiver");
        // This is a copy of the position, so it stays at the parking place when the car leaves.
        var car = GameObject.Find("ReceiverCar")!.transform.position;
        var before = System.Numerics.Vector3.Distance(receiver.transform.position, car);
        ForestShots.ShootHeld(run, receiver, "chest");
        Assert.False(receiver.dead);
        Assert.True(receiver._AIHealth > 0);
        run.Harness.RunUntil(() => System.Numerics.Vector3.Distance(receiver.transform.position, car) < 3f, 4f, "the run to the car");
        // Starting more than 8 units away and ending within 3 means that he covered at least 5
        // within the 4 seconds, so he was not simply standing by the car.
        Assert.True(before > 8f);
        run.Harness.RunUntil(() => !receiver.gameObject.activeSelf, 5f, "the receiver getting in");
        run.Harness.RunUntil(() => run.Failed, 15f, "the car driving off");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
    }

    [Fact]
    public void Shooting_the_courier_fails_the_mission()
    {
        using var run = new MissionRun(Level, Gun);
        var courier = run.Spawned("Courier");
        ForestShots.ShootHeld(run, courier, "chest");
        // The test asks only for the failure, not for the courier's death.
        run.Harness.RunUntil(() => run.Failed, 3f, "the failure");
        Assert.Equal("You Killed Civilians..!!", StaticVariables.str_DeathReason);
    }
}
