/*
 * Plays awkward endings in which two outcomes compete, or the object that caused one disappears,
 * and checks that a single outcome stands. Sequences names each case with its expected result, and
 * Plays holds the actions under the same name. The theory method prepares a scoped-in sandbox
 * mission with one target left, runs the actions, waits for the outcome page and a while longer,
 * then checks events, coins, unlocks, offers and the page's button. Most people are hit through
 * Hit, which skips the rifle; cases about bullets or cars fire real shots.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission.Screens;
using Sniper.Game.Tests.Weapon;
using Sniper.Game.Weapon;

namespace Sniper.Game.Tests.Mission;

/// <summary>Whatever happens near the end of a mission, it ends once: one outcome page, one payment, the right unlock, and buttons that answer.</summary>
public sealed class OutcomeSequenceTests
{
    const int Level = 4;
    const string Civilians = "You Killed Civilians..!!";

    /// <summary>
    /// Each row holds the name, whether the mission completes, and the reason shown on failure. The
    /// name must match a key in Plays exactly, or the lookup throws; the reason stays empty for
    /// completed missions, where it is not compared.
    /// </summary>
    public static TheoryData<string, bool, string> Sequences => new()
    {
        { "a civilian, then the last target within a second", false, Civilians },
        { "two civilians 0.7 s apart", false, Civilians },
        { "the last target, then a civilian", true, "" },
        { "key F at a police car once the failure page is up", false, Civilians },
        { "the last bullet on a police car", false, "You Shot Police..!!" },
        { "shot dead with the last bullet", false, "You are Dead..!!" },
        { "a target escaping while the kill shot flies", false, "Enemy Escaped..!!" },
        { "a body kill on a head-shots-only mission", false, "Shoot Enemy With Only Headshots..!!" },
        { "the last target switched off as it dies", true, "" },
        { "an officer shot and taken away, then the last target", false, "You Killed Police..!!" },
        { "the last target car landed on, then a civilian", true, "" },
    };

    static readonly Dictionary<string, Action<MissionRun>> Plays = new()
    {
        ["a civilian, then the last target within a second"] = run =>
        {
            Hit(Person(run, "civilians"));
            // Half a second falls inside the one-second wait between a civilian's death and the
            // failure page, so the last target dies while the failure is still pending.
            run.Harness.StepSeconds(0.5f);
            Hit(Person(run, "target"));
        },
        ["two civilians 0.7 s apart"] = run =>
        {
            Hit(Person(run, "civilians"));
            // The second death comes before the first one's page is due, so a failure counted per
            // civilian would be recorded twice.
            run.Harness.StepSeconds(0.7f);
            Hit(Person(run, "civilians"));
        },
        ["the last target, then a civilian"] = run =>
        {
            Hit(Person(run, "target"));
            run.Harness.StepSeconds(1f);
            Hit(Person(run, "civilians"));
        },
        ["key F at a police car once the failure page is up"] = run =>
        {
            Hit(Person(run, "civilians"));
            run.Harness.RunUntil(() => run.Failed, 2f, "the failure page");
            var car = PoliceCarOnSight(run);
            run.TurnOnto(() => MissionRun.BodyOf(car));
            // Counted after the view has turned and just before the key press, so the comparison
            // below covers that press alone.
            var shots = Count("shot");
            run.Harness.Input.SetKey(KeyCode.F, true);
            run.Harness.Step();
            run.Harness.Input.SetKey(KeyCode.F, false);
            run.Harness.Step();
            Assert.Equal(shots, Count("shot"));
        },
        ["the last bullet on a police car"] = run =>
        {
            // One bullet is left, so this shot both hits the police car and empties the supply.
            // The police failure must win, with no ten-bullets offer left open.
            GameManager.ShotCount = GameManager.TotalBullets - 1;
            run.ShootCar(PoliceCarOnSight(run));
        },
        ["shot dead with the last bullet"] = run =>
        {
            GameManager.ShotCount = GameManager.TotalBullets - 1;
            run.WaitForNextShot();
            run.PressFire();
            run.Harness.Step();
            // The player dies one frame after the last bullet is fired. The continue offer must
            // open now, yet be closed again by the time the final checks run.
            playercontroller.mee!.Damage(1000f);
            Assert.True(UIHandler.Instance!.prelvlavtive, "no continue offer");
        },
        ["a target escaping while the kill shot flies"] = run =>
        {
            Person(run, "target");
            run.WaitForNextShot();
            run.PressFire();
            // Five frames are enough for the bullet camera to be moving but not for the shot to
            // land; the check below proves the bullet is still on its way.
            run.Harness.Step(5);
            Assert.True(CameraSmoothFollow._instance is { isMoving: true }, "no bullet camera");
            var getaway = Targets.Car(run.OnSight(80f), isTarget: true);
            // The escape is reported by hand while the bullet flies, so the failure has to stand
            // even though the shot was aimed at the last target.
            getaway.GetComponent<VehicleMovementHandler>()!.VehicleReachedendPoint();
        },
        ["the last target switched off as it dies"] = run =>
        {
            var target = Person(run, "target");
            Hit(target);
            // Its own timed completion goes with it.
            target.gameObject.SetActive(false);
        },
        ["an officer shot and taken away, then the last target"] = run =>
        {
            var officer = Officer(run);
            officer.OnShootByPlayer();
            // The officer is gone before the failure shows, so the failure must not depend on that
            // object; the target killed half a second later must not turn it into a win.
            EngineObject.Destroy(officer.gameObject);
            run.Harness.StepSeconds(0.5f);
            Hit(Person(run, "target"));
        },
        ["the last target car landed on, then a civilian"] = run =>
        {
            // The car is set 0.8 lower because BodyOf aims 0.8 above its position; the middle of
            // the body then lies on the scope's line.
            var car = Targets.Car(run.OnSight(40f) - new Vector3(0f, 0.8f, 0f), isTarget: true);
            run.ShootCar(car);
            // The fire effect marks the landing, so the civilian is hit only after the last target
            // car is finished.
            run.Harness.RunUntil(() => car.GetComponent<VehicleMovementHandler>()!.obj_FireEffct!.activeSelf, 15f, "the landing");
            Hit(Person(run, "civilians"));
        },
        ["a body kill on a head-shots-only mission"] = run =>
        {
            LevelData.Instance!.isOnlyHeadSot = true;
            Hit(Person(run, "target"), head: false);
        },
    };

    [Theory, MemberData(nameof(Sequences))]
    public void Each_sequence_ends_the_mission_once_with_a_page_that_answers(string sequence, bool completes, string reason)
    {
        // Set before the scene loads, so the mission starts from them. With no coins at first, the
        // final balance is the mission's pay; with level 4 unlocked, a win must give 5 and a
        // failure must leave 4.
        using var run = MissionRun.InSandbox(level: Level, beforeLoad: () =>
        {
            StaticVariables.iUnlockLevels = Level;
            StaticVariables.iTotalCoins = 0;
        });
        run.Resolver.inaccuracy = 0f;
        run.ScopeIn();
        // One target left makes the next target killed the last one.
        run.Session.mi_totalTargetToHit = 1;

        Plays[sequence](run);
        run.Harness.RunUntil(() => StaticVariables.mGameState is eGameState.LevelWin or eGameState.LevelFail, 12f, "the outcome page's buttons");
        // The extra five seconds let a late second outcome, payment or offer appear before the
        // checks.
        run.Harness.StepSeconds(5f);

        // Completions and failures are counted together, so one of each fails just as two of a
        // kind would.
        var outcome = Assert.Single(GameEvents.Recorded, e => (string)e["event"]! is "mission_complete" or "mission_fail");
        Assert.Equal(completes ? "mission_complete" : "mission_fail", (string)outcome["event"]!);
        // A payment made after the event was recorded would leave the balance different from the
        // total it reports.
        Assert.Equal((int)outcome["total"]!, StaticVariables.iTotalCoins);
        Assert.Equal(completes ? Level + 1 : Level, StaticVariables.iUnlockLevels);
        var screens = UIHandler.Instance!;
        if (!completes) Assert.Equal(reason, screens._LF_Reason!.text);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(screens.Bullets10Pop!.activeSelf, "the ten-bullets offer is open");
        Assert.False(screens.obj_Prelclfailpage!.activeSelf, "the continue offer is open");

        var page = completes ? screens.obj_LC! : screens.obj_LF!;
        // Either button must lead to the menu scene, which shows that the page still answers after
        // the sequence.
        run.Harness.Click(ScreensRun.ButtonOn(page, completes ? "Next" : "Retry"));
        run.Harness.Step();
        Assert.Equal(SceneNames.Menu, SceneManager.GetActiveScene().name);
    }

    /// <summary>Someone standing on the scope's line, with health a head hit of the weakest rifle takes.</summary>
    static AIHandler Person(MissionRun run, string tag)
    {
        var person = Targets.Person(run.OnSight(20f), tag, 10);
        run.Harness.Step();
        return person;
    }

    static PoliceController Officer(MissionRun run)
    {
        // The scope lasts until the method returns, so the box, its animator and its controller
        // are all put together inside it.
        using var scope = World.Current.ActivationScope();
        var officer = Targets.Box(run.OnSight(25f), "Officer", "civilians", size: 1f);
        officer.AddComponent<Animator>();
        return officer.AddComponent<PoliceController>();
    }

    /// <summary>A hit as the resolver hands it over.</summary>
    static void Hit(AIHandler who, bool head = true)
    {
        var body = who.GetComponentInChildren<Collider>()!;
        // The hit is built by hand at the middle of the body, with the 20 metres at which Person
        // places people, so neither aim nor spread plays a part.
        who.OnBulletHit(new RaycastHit(body, body.bounds.center, -Vector3.UnitZ, 20f), head);
    }

    static GameObject PoliceCarOnSight(MissionRun run) => Targets.Car(run.OnSight(40f) - new Vector3(0f, 0.8f, 0f), isTarget: false);

    static int Count(string name) => GameEvents.Recorded.Count(e => (string)e["event"]! == name);
}
