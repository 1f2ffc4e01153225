using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Autoplay;

/// <summary>
/// Plays the mission on screen: starts it from the briefing, scopes in with the wheel, aims at a target
/// in sight with drags and fires with the fire button when the line of sight rests on its head and no
/// line the spread could take meets a civilian or the police; answers the offers and ends with a report
/// when the completion or failure screen answers its buttons.
/// </summary>
internal sealed class MissionPlay(PilotHand hand, MissionLog log)
{
    /// <summary>Wheel notches that bring the scope in from its lowest step.</summary>
    const float ScopeNotches = 5f;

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
    const int OffersTaken = 2;

    /// <summary>Frames a watched offer may stay open before the pilot takes it that no video is coming.</summary>
    const int RewardWaitFrames = 40 * 60;

    /// <summary>Game seconds after which the pilot gives a mission up.</summary>
    const float MissionLimitSeconds = 900f;

    readonly AimSteering steering = new(hand);
    readonly QuarryChoice choice = new();
    readonly ShotOdds odds = new();
    Quarry? aimedAt;
    int steadyFor;
    int offers;

    public MissionReport? Report { get; private set; }

    public IEnumerator<object?> Play()
    {
        yield return Waits.Until(() => UIHandler.Instance?.obj_Taskpopup is { activeSelf: true }, 60f, "the mission's briefing");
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
                Report = new MissionReport(StaticVariables.iCurrentLevel, won, reason, StaticVariables.iTotalCoins, screens.headshotCount, Time.time - startedAt);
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
        if ((ZoomSlider.myScript?.value ?? 0f) < 0.01f) hand.Scroll(ScopeNotches);
        if (choice.Choose() is not { } mark)
        {
            steering.LetGo();
            return false;
        }
        if (mark.quarry != aimedAt)
        {
            aimedAt = mark.quarry;
            steering.Retarget();
        }
        steering.Steer(mark.point);
        var eye = resolver.transform.position;
        var worthTaking = odds.WorthTaking(mark, eye, MathF.Atan(resolver.inaccuracy) * Mathf.Rad2Deg);
        var close = steering.Gap.Length() < SteadyShare * mark.AngularRadius(eye);
        steadyFor = close && mark.inSight ? steadyFor + 1 : 0;
        return steadyFor >= SteadyFrames
            && worthTaking
            && RifleReady(rifle)
            && SightLine.Along(eye, resolver.transform.forward, resolver.range, mark.quarry) == SightKind.AimPart
            && !SightLine.SpreadEndangers(resolver.transform, resolver.inaccuracy + MathF.Atan2(CrossingMetres, Vector3.Distance(eye, mark.point)), resolver.range);
    }

    static bool RifleReady(genericShooter rifle) =>
        rifle.Is_ReadyShoot && rifle.isCameraZoomed && !rifle.isreloading && rifle.currentammo > 0
        && rifle.GetComponent<Animation>() is not { isPlaying: true }
        && (GameManager.UnlimtedBullets || GameManager.TotalBullets - GameManager.ShotCount > 0);

    /// <summary>Lets go of the aiming drag and presses the fire button; the rifle fires in the frame after the press.</summary>
    IEnumerator<object?> Fire()
    {
        steering.LetGo();
        yield return null;
        if (ScreenButtons.PressPoint(MissionHud.FireButtonName) is not { } button) yield break;
        hand.Press(button);
        yield return null;
        yield return null;
        hand.Release();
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
