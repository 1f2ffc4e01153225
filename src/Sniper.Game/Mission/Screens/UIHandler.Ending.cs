using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.State;
using Sniper.Game.Weapon;

namespace Sniper.Game.Mission;

/// <summary>How a mission ends: open while it is played, then the one outcome that was asked for first.</summary>
public enum MissionEnding
{
    Open,
    Complete,
    Fail,
}

public sealed partial class UIHandler
{
    /// <summary>
    /// How this mission ends. The first completion or failure asked for (at once or as a timed call) decides it
    /// for good; a death that is offered a continue decides nothing until the offer is declined.
    /// </summary>
    public MissionEnding ending { get; private set; }

    /// <summary>
    /// The outcome is decided: the rifle and the head-up display's controls do nothing, no offer opens and
    /// the outcome page is on its way.
    /// </summary>
    public bool outcomeDecided => ending != MissionEnding.Open;

    /// <summary>The outcome page has opened (and paid).</summary>
    bool outcomeShown;

    /// <summary>Whether the running mission's outcome is decided; never, when no mission runs.</summary>
    public static bool OutcomeDecided => Instance is { outcomeDecided: true };

    /// <summary>
    /// Asks for a failure for <paramref name="reason"/>, at once or after <paramref name="delay"/> s. A timed failure is
    /// kept by these screens alone, so it falls due even when the asker is switched off or destroyed first. True when
    /// the ask stands: the reason is stored, and for a failure at once the caller's call of <see cref="ShowLevelFail"/>
    /// may follow. False when the outcome is already decided: nothing changes, not even the stored reason.
    /// </summary>
    public static bool AskForFailure(string reason, float delay)
    {
        var stands = !OutcomeDecided;
        ActorEvents.OutcomeRequested(false, reason, delay, stands);
        if (!stands) return false;
        StaticVariables.str_DeathReason = reason;
        // A failure at once may be a death that is offered a continue; its own call decides.
        if (delay > 0f && Instance is { } screens)
        {
            screens.Decide(MissionEnding.Fail);
            screens.Invoke(screens.ShowLevelFail, delay);
        }
        return true;
    }

    /// <summary>Asks for the completion after <paramref name="delay"/> s, which these screens then show; nothing when the outcome is already decided.</summary>
    public static void AskForCompletion(float delay)
    {
        var stands = !OutcomeDecided;
        ActorEvents.OutcomeRequested(true, "", delay, stands);
        if (stands && Instance is { } screens)
        {
            screens.Decide(MissionEnding.Complete);
            screens.Invoke(screens.ShowLevelComplete, delay);
        }
    }

    void Decide(MissionEnding outcome)
    {
        ending = outcome;
        if (outcome == MissionEnding.Complete) LcPageBool = true;
        MouseScope.Current?.LetGo();
        GiveWay();
    }

    /// <summary>Whatever offer or page stands over play closes and time runs again, so the outcome page can open and answer.</summary>
    void GiveWay()
    {
        var gaveWay = false;
        foreach (var page in new[] { Bullets10Pop, freebulletspopup, obj_Prelclfailpage, obj_Pause })
            if (page is { activeSelf: true })
            {
                page.SetActive(false);
                gaveWay = true;
            }
        prelvlavtive = false;
        if (gaveWay) Time.timeScale = 1f;
    }

    /// <summary>Whether the page of <paramref name="outcome"/> may open now: it is the decided outcome (this call decides when nothing was) and no page has opened.</summary>
    bool OpensOutcome(MissionEnding outcome)
    {
        if (!outcomeDecided) Decide(outcome);
        if (ending != outcome || outcomeShown) return false;
        outcomeShown = true;
        return true;
    }
}
