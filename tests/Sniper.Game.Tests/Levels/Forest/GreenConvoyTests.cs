/*
 * Checks the convoy of level 12: how the column reacts to a wreck, and when a green car counts as
 * escaped. Cars come onto the road one after another, so each test first waits for the one it
 * needs to be active, and then reads or changes its WaypointMover.
 */
using Sniper.Engine;
using Sniper.Game.Platform;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Levels.Forest;

/// <summary>Level 12: two green cars and a truck under police escort.</summary>
public sealed class GreenConvoyTests
{
    const int Level = 12;
    const int Gun = 8;

    static WaypointMover Mover(string car) => GameObject.Find(car)!.GetComponent<WaypointMover>()!;

    [Fact]
    public void Blowing_up_the_leading_green_car_halts_the_column_in_a_line_behind_it_but_not_the_escort_ahead()
    {
        using var run = new MissionRun(Level, Gun);
        // The rear escort closes the column, so once it is active the others are on the road too.
        run.Harness.RunUntil(() => GameObject.Find("EscortRear") is { activeInHierarchy: true }, 15f, "the whole column on the road");
        var leader = GameObject.Find("GreenCar1")!;
        run.ScopeIn();
        Assert.StartsWith("cartarget", run.ShootCar(leader).name);
        string[] behind = ["ConvoyTruck", "GreenCar2", "EscortRear"];
        run.Harness.RunUntil(() => behind.All(car => !Mover(car).isMoving), 10f, "the column halted behind the wreck");
        Assert.True(Mover("EscortFront").isMoving);
        // Listed from front to back, so each car is compared with the one ahead: at least 4 m
        // apart means not run into it, at most 40 m means still in line.
        string[] column = ["GreenCar1", .. behind];
        for (var i = 1; i < column.Length; i++)
            Assert.InRange(System.Numerics.Vector3.Distance(Mover(column[i]).transform.position, Mover(column[i - 1]).transform.position), 4f, 40f);
        Assert.Equal(2, run.Session.mi_totalTargetToHit);
    }

    [Fact]
    public void A_green_car_that_reaches_the_last_bend_has_escaped()
    {
        using var run = new MissionRun(Level, Gun);
        run.Harness.RunUntil(() => GameObject.Find("GreenCar1") is { activeInHierarchy: true }, 5f, "the first green car on the road");
        Mover("GreenCar1").speed = 400f;
        run.Harness.RunUntil(() => run.Failed, 10f, "the escape");
        Assert.Equal("Enemy Escaped..!!", StaticVariables.str_DeathReason);
    }
}
