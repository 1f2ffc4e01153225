/*
 * Drives one iterator in slices: Step runs it up to its next wait, and the state recorded there
 * tells TimerService when to step it again. Nested iterators sit on a stack whose top is the one
 * running, so a yielded IEnumerator runs to its end before its parent goes on. Waiting names the
 * kind of wait, and WaitUntilTime, WaitingOn or WaitingFor holds what that kind needs. Once isDone
 * is set, the routine is not resumed.
 */
using System.Collections;

namespace Sniper.Engine;

/// <summary>A running routine started by <see cref="Component.StartCoroutine"/>; yield it to wait for its end.</summary>
public sealed class Coroutine : YieldInstruction
{
    readonly Stack<IEnumerator> stack = new();

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    internal Component Owner { get; }
    internal Wait Waiting { get; private set; }
    internal float WaitUntilTime { get; private set; }
    internal CustomYieldInstruction? WaitingOn { get; private set; }
    internal Coroutine? WaitingFor { get; private set; }
    internal int SteppedFrame { get; private set; } = -1;
    public bool isDone { get; private set; }

    internal void Finish() => isDone = true;

    /// <summary>Runs the routine until its next wait; exceptions end it and are logged.</summary>
    internal void Step(GameClock clock)
    {
        SteppedFrame = clock.FrameCount;
        while (!isDone)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception in a nested iterator ends the whole routine; its parents on the
                // stack are not resumed and cannot catch it.
                Debug.LogException(e, Owner);
                isDone = true;
                return;
            }
            if (!more)
            {
                stack.Pop();
                if (stack.Count == 0) isDone = true;
                // The parent goes on in the same step, so the end of a nested iterator costs no
                // extra frame.
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    // Yielding 0.5 seconds at Time 2.0 stores 2.5; the routine resumes in the
                    // first frame phase whose Time has reached that, usually slightly late.
                    Set(Wait.ScaledTime, clock.Time + w.seconds);
                    break;
                case WaitForSecondsRealtime w:
                    Set(Wait.RealTime, clock.UnscaledTime + w.seconds);
                    break;
                case WaitForFixedUpdate:
                    Set(Wait.FixedStep);
                    break;
                case WaitForEndOfFrame:
                    Set(Wait.EndOfFrame);
                    break;
                case CustomYieldInstruction custom:
                    // Set clears WaitingOn and WaitingFor, so it has to come before the
                    // assignment.
                    Set(Wait.Custom);
                    WaitingOn = custom;
                    break;
                case Coroutine other:
                    Set(Wait.OtherRoutine);
                    WaitingFor = other;
                    break;
                // Null and any other unrecognised value wait for the next frame.
                default:
                    Set(Wait.NextFrame);
                    break;
            }
            return;
        }
    }

    void Set(Wait kind, float until = 0f)
    {
        Waiting = kind;
        WaitUntilTime = until;
        WaitingOn = null;
        WaitingFor = null;
    }

    /// <summary>Whether a wait of the frame phase is over (never in the frame it began).</summary>
    internal bool ReadyInFramePhase(GameClock clock)
    {
        if (isDone || SteppedFrame == clock.FrameCount) return false;
        // FixedStep and EndOfFrame give false here because TimerService resumes them in phases of
        // their own.
        return Waiting switch
        {
            Wait.NextFrame => true,
            Wait.ScaledTime => clock.Time >= WaitUntilTime,
            Wait.RealTime => clock.UnscaledTime >= WaitUntilTime,
            Wait.Custom => !WaitingOn!.keepWaiting,
            Wait.OtherRoutine => WaitingFor!.isDone,
            _ => false,
        };
    }

    internal enum Wait
    {
        NextFrame,
        ScaledTime,
        RealTime,
        FixedStep,
        EndOfFrame,
        Custom,
        OtherRoutine,
    }
}
