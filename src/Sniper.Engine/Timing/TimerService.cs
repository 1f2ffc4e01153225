/*
 * Holds timed calls and coroutines, each tied to an owner component, and runs them against one
 * GameClock. RunFramePhase runs the due calls and then the coroutines whose time, custom,
 * next-frame or other-routine waits are over; the fixed and end-of-frame phases resume only
 * coroutines waiting for them. Entries whose owner is dead or refused by MayRun are passed over in
 * all three phases.
 */
using System.Collections;

namespace Sniper.Engine;

/// <summary>Named timed calls and coroutines of every component, run in the frame's timer phase.</summary>
internal sealed class TimerService(GameClock clock)
{
    readonly List<TimedCall> calls = [];
    readonly List<Coroutine> routines = [];

    public void Invoke(Component owner, Action method, float delay, float repeatRate)
    {
        if (!owner.alive || !owner.gameObject.activeInHierarchy) return;
        calls.Add(new TimedCall(owner, method.Method.Name, method, clock.Time + Math.Max(0f, delay), repeatRate, clock.FrameCount));
    }

    public void Cancel(Component owner, string? methodName) =>
        calls.RemoveAll(c => c.Owner == owner && (methodName is null || c.Name == methodName));

    public bool IsInvoking(Component owner, string? methodName) =>
        calls.Exists(c => c.Owner == owner && (methodName is null || c.Name == methodName));

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        // The caller gets a finished coroutine rather than null, so a routine that yields it
        // resumes on the next frame instead of waiting for ever.
        if (!owner.alive || !owner.gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"Coroutine couldn't be started because {owner.name} is inactive");
            coroutine.Finish();
            return coroutine;
        }
        routines.Add(coroutine);
        coroutine.Step(clock);
        return coroutine;
    }

    public void Stop(Coroutine routine)
    {
        routine.Finish();
        routines.Remove(routine);
    }

    public void StopCoroutines(Component owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) r.Finish();
        routines.RemoveAll(r => r.Owner == owner);
    }

    public void StopAll(Component owner)
    {
        Cancel(owner, null);
        StopCoroutines(owner);
    }

    /// <summary>Runs the calls that are due, earliest first, then resumes the routines whose waits are over.</summary>
    public void RunFramePhase()
    {
        for (var guard = 0; guard < 10000; guard++)
        {
            var next = NextDueCall();
            if (next is null) break;
            // Counting from Due rather than the current time keeps the rhythm: a call due at 1.5
            // with a rate of 1 is next due at 2.5, even if it ran at 1.52.
            if (next.RepeatRate > 0f) next.Due += next.RepeatRate;
            else calls.Remove(next);
            next.RanFrame = clock.FrameCount;
            World.Current.Guard(next.Owner, next.Method);
        }
        ResumeWhere(r => r.ReadyInFramePhase(clock));
    }

    /// <summary>
    /// SteppedFrame is not tested here, so a routine can resume in several fixed steps of one
    /// frame.
    /// </summary>
    public void RunFixedPhase() => ResumeWhere(r => r.Waiting == Coroutine.Wait.FixedStep && !r.isDone);

    public void RunEndOfFramePhase() => ResumeWhere(r => r.Waiting == Coroutine.Wait.EndOfFrame && !r.isDone && r.SteppedFrame != clock.FrameCount);

    TimedCall? NextDueCall()
    {
        TimedCall? best = null;
        foreach (var c in calls)
        {
            // CreatedFrame keeps a call without delay from running in the frame it was added;
            // RanFrame limits a repeating call to one run per frame, so one that has fallen behind
            // catches up gradually.
            if (!c.Owner.alive || !World.Current.MayRun(c.Owner) || c.Due > clock.Time || c.CreatedFrame == clock.FrameCount || c.RanFrame == clock.FrameCount) continue;
            if (best is null || c.Due < best.Due) best = c;
        }
        return best;
    }

    void ResumeWhere(Predicate<Coroutine> ready)
    {
        var count = routines.Count;
        // The end is fixed before the pass because a step may start routines, and checked against
        // the live count because a step may also stop some.
        for (var i = 0; i < count && i < routines.Count; i++)
        {
            var r = routines[i];
            if (r.Owner.alive && World.Current.MayRun(r.Owner) && ready(r)) r.Step(clock);
        }
        routines.RemoveAll(r => r.isDone);
    }

    public void Clear()
    {
        calls.Clear();
        routines.Clear();
    }

    sealed class TimedCall(Component owner, string name, Action method, float due, float repeatRate, int createdFrame)
    {
        public Component Owner { get; } = owner;
        public string Name { get; } = name;
        public Action Method { get; } = method;
        public float Due { get; set; } = due;
        public float RepeatRate { get; } = repeatRate;
        public int CreatedFrame { get; } = createdFrame;
        public int RanFrame { get; set; } = -1;
    }
}
