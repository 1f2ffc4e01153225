/*
 * Plays one level 5 mission on the sandbox level through its briefing, the ten-bullets page and a
 * failure, then reads the recorded events back and checks the kind, level, reason and total they
 * carry.
 */
using Sniper.Game.State;

namespace Sniper.Game.Tests.Mission.Screens;

public sealed class ScreenEventsTests
{
    [Fact]
    public void The_offers_and_the_outcomes_are_reported_with_their_numbers()
    {
        using var run = new ScreensRun(level: 5, unlockedLevels: 5);
        run.Harness.RunUntil(() => run.Screens.obj_Taskpopup!.activeSelf, 1f, "the briefing");
        run.Press(run.Screens.obj_Taskpopup!, "UnlimitedBullets");
        run.Screens.Closebuttlerpopup();
        run.StartMission();
        run.Screens.Bullets10Pop!.SetActive(true);
        run.Player.hitpoints = 0f;
        StaticVariables.str_DeathReason = "You are Dead..!!";
        run.Screens.ShowLevelFail();
        run.Screens.CloseSkip();
        run.Harness.Step(2);

        // The order counts: the briefing's button raises the unlimited offer before the
        // ten-bullets page is switched on.
        Assert.Equal(["unlimited", "ten"], run.Events("bullets_offer").Select(e => (string)e["kind"]!));
        Assert.Equal(5, (int)run.Events("continue_offer").Single()["level"]!);
        var fail = run.Events("mission_fail").Single();
        Assert.Equal((5, "You are Dead..!!", 500), ((int)fail["level"]!, (string)fail["reason"]!, (int)fail["total"]!));
    }
}
