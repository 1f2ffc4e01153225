using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Autoplay;

/// <summary>
/// Plays the mission on screen with mouse look: starts it from the briefing, holds the right button for
/// the scope and zooms in with the wheel, aims at a target in sight with the mouse, holds its breath once
/// the reticle is on the mark, and clicks to fire when the rifle has settled, the line of sight rests on
/// the target's head and no line the spread could take meets a civilian or the police; answers the offers
/// and ends with a report when the completion or failure screen answers its buttons.
/// </summary>
internal sealed class MissionPlay(PilotHand hand, MissionLog log)
{
    /// <summary>Wheel notches that bring the scope to its narrowest view from any step.</summary>
    const float ScopeNotches = MissionHud.ZoomSteps;

    /// <summary>The breath is held once the line of sight is this close to the mark, in the mark's own angular radii.</summary>
    const float BreathShare = 3f;

    /// <summary>A breath that ran out is held again once this much of it is back.</summary>
    const float BreathAgain = 0.5f;

    /// <summary>The line of sight must rest this close to the mark's middle, as a share of the mark's own angular radius.</summary>
    const float SteadyShare = 0.3f;

    /// <summary>Frames the line of sight must have stayed that close before the shot.</summary>
    const int SteadyFrames = 3;

    /// <summary>
    /// How far someone beside the line may come towards it between the pilot's last look and the shot (the
    /// button is pressed a frame after the look and the rifle fires a frame after that): a passer-by and the
    /// target walking opposite ways close about this much, so the spread is checked this much wider.
    /// </summary>
    const float CrossingMetres = 0.2f;

    /// <summary>How many rewarded videos the pilot watches in one mission for more bullets or to go on after dying.</summary>
    const int OffersTaken = 4;

    /// <summary>Frames a watched offer may stay open before the pilot takes it that no video is coming.</summary>
    const int RewardWaitFrames = 40 * 60;

    /// <summary>Game seconds after which the pilot gives a mission up.</summary>
    const float MissionLimitSeconds = 900f;

    readonly AimSteering steering = new(hand);
    readonly QuarryChoice choice = new();
    readonly ShotOdds odds = new();
    Quarry? aimedAt;
    AimMark? lastMark;
    int steadyFor;
    int offers;
    int shots;
    int landed;

    public MissionReport? Report { get; private set; }

    public IEnumerator<object?> Play()
    {
        yield return Waits.Until(() => UIHandler.Instance?.obj_Taskpopup is { activeSelf: true }, 60f, "the mission's briefing");
        // The desktop's mouse look, chosen as a player would on the settings page.
        PlayerSettings.Aim = AimStyle.MouseLook;
        yield return Waits.Click(hand, "StartMission");
        var startedAt = Time.time;
        log.Started();
        Debug.Log($"Pilot started mission {StaticVariables.iCurrentLevel} with gun {StaticVariables.iSelectedGun}");
        while (true)
        {
            if (UIHandler.Instance is not { } screens) throw new PilotStuckException("the mission's screens went away before an outcome");
            if (Time.time - startedAt > MissionLimitSeconds) throw new PilotStuckException($"mission {StaticVariables.iCurrentLevel} had no outcome within {MissionLimitSeconds:0} s");
            if (screens.obj_LC is { activeSelf: true } || screens.obj_LF is { activeSelf: true })
            {
                steering.LetGo();
                var won = screens.obj_LC is { activeSelf: true };
                yield return Waits.Until(() => StaticVariables.mGameState == (won ? eGameState.LevelWin : eGameState.LevelFail), 10f, "the outcome screen's buttons");
                var reason = won ? "" : StaticVariables.str_DeathReason;
                Report = new MissionReport(StaticVariables.iCurrentLevel, won, reason, StaticVariables.iTotalCoins, screens.headshotCount, Time.time - startedAt, shots, landed);
                Debug.Log($"Pilot: {Report}");
                log.Ended(Report);
                yield break;
            }
            if (screens.obj_Prelclfailpage is { activeSelf: true })
                yield return Answer("Watchandcontinue", "CloseSkip", () => screens.obj_Prelclfailpage is { activeSelf: true });
            else if (screens.Bullets10Pop is { activeSelf: true })
                yield return Answer("Claim10bullets", "Closebuttlerpopup", () => screens.Bullets10Pop is { activeSelf: true });
            else if (screens.obj_Pause is { activeSelf: true })
                yield return Waits.Click(hand, "Resume");
            else if (screens.obj_InGameUI is not { activeSelf: true } || StaticVariables.mGameState != eGameState.GamePlay)
                steering.LetGo();
            else if (Hunt())
                yield return Fire();
            yield return null;
        }
    }

    /// <summary>One frame of the hunt: scope in, choose, aim; true when the shot should go now.</summary>
    bool Hunt()
    {
        if (genericShooter.myScript is not { } rifle || raycastfire._instance is not { } resolver) return false;
        if (choice.Choose() is not { } mark)
        {
            steering.LetGo();
            return false;
        }
        if (rifle.aiming && ZoomSlider.myScript is { } zoom && zoom.value < MissionHud.ZoomSteps) hand.Scroll(ScopeNotches);
        lastMark = mark;
        if (mark.quarry != aimedAt)
        {
            aimedAt = mark.quarry;
            steering.Retarget();
        }
        steering.Steer(mark.point);
        var eye = resolver.transform.position;
        var worthTaking = odds.WorthTaking(mark, eye, MathF.Atan(resolver.inaccuracy) * Mathf.Rad2Deg);
        var radius = mark.AngularRadius(eye);
        var close = steering.Gap.Length() < SteadyShare * radius;
        steadyFor = close && mark.inSight ? steadyFor + 1 : 0;
        HoldBreath(steering.Gap.Length() < BreathShare * radius && mark.inSight && worthTaking);
        return steadyFor >= SteadyFrames
            && ScopeSteadiness.current is not { settled: < 1f }
            && worthTaking
            && RifleReady(rifle)
            && SightLine.Along(eye, resolver.transform.forward, resolver.range, mark.quarry) == SightKind.AimPart
            && !SightLine.SpreadEndangers(resolver.transform, resolver.inaccuracy + MathF.Atan2(CrossingMetres, Vector3.Distance(eye, mark.point)), resolver.range);
    }

    static bool RifleReady(genericShooter rifle) =>
        rifle.Is_ReadyShoot && rifle.isCameraZoomed && !rifle.isreloading && rifle.currentammo > 0
        && rifle.GetComponent<Animation>() is not { isPlaying: true }
        && (GameManager.UnlimtedBullets || GameManager.TotalBullets - GameManager.ShotCount > 0);

    /// <summary>Holds the breath while the shot is near, and lets it out when it has run out, until enough is back.</summary>
    void HoldBreath(bool wanted)
    {
        var breath = ScopeSteadiness.current;
        hand.holdingBreath = wanted && breath is not null && (breath.holdingBreath || breath.breath >= BreathAgain);
    }

    /// <summary>Clicks while following the mark; the rifle fires in the frame of the click or the next, and the pilot notes what the shot met.</summary>
    IEnumerator<object?> Fire()
    {
        var quarry = aimedAt;
        hand.Press(hand.pointer);
        for (var frame = 0; frame < 3; frame++)
        {
            yield return null;
            hand.Release();
            if (lastMark is { } mark && mark.quarry.alive) steering.Steer(mark.point);
            // The rifle is no longer ready once it has fired; the resolver then holds what the shot met.
            if (genericShooter.myScript is { Is_ReadyShoot: false })
            {
                shots++;
                if (quarry is not null && raycastfire._instance?._hit is { } hit && quarry.Owns(hit.collider)) landed++;
                break;
            }
        }
        steadyFor = 0;
        Debug.Log($"Pilot fired at {aimedAt?.owner.name}");
    }

    /// <summary>A rewarded-video offer: watched while the pilot still takes offers, refused otherwise or when no video comes.</summary>
    IEnumerator<object?> Answer(string watch, string refuse, Func<bool> open)
    {
        steering.LetGo();
        if (offers < OffersTaken)
        {
            offers++;
            yield return Waits.ClickWhile(hand, watch, open);
            for (var frame = 0; frame < RewardWaitFrames && open(); frame++) yield return null;
            if (!open()) yield break;
            Debug.Log($"Pilot: no reward came for {watch}; refusing");
        }
        yield return Waits.ClickWhile(hand, refuse, open);
    }
}
