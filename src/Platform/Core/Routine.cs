/*
 * Runs an enumerator across frames: Advance resumes the innermost one, follows nested ones at once
 * and stops at the first yielded value that is not an enumerator. Await turns that value into a
 * wait kind plus a deadline or watched object, then enlists the routine with RoutineScheduler. The
 * scheduler later calls Advance again, asking IsReady first only for the per-frame list. Finish
 * alone sets IsDone, when the body ends, throws or is ended by a caller.
 */
using System.Collections;
using Platform.Diagnostics;

namespace Platform.Core;

/// <summary>A running routine: a stack of enumerators resumed by the frame loop when its current wait is over.</summary>
public sealed class Routine
{
    internal enum Wait { None, Frame, Seconds, RealSeconds, EndOfFrame, FixedStep, Condition, Routine, Operation, Task }

    readonly Stack<IEnumerator> stack = new();
    internal Wait wait;
    internal int readyFrame;
    internal double until;
    internal CustomWait? condition;
    internal Routine? awaited;
    internal AsyncOperation? operation;
    internal Task? task;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Behaviour Owner { get; }

    public bool IsDone { get; private set; }

    public bool IsRunning => !IsDone;

    /// <summary>True for the routine behind a delayed invoke.</summary>
    public bool IsInvoke { get; internal set; }

    /// <summary>Runs the routine until it waits or ends.</summary>
    internal void Advance()
    {
        while (!IsDone)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e);
                Finish();
                return;
            }
            // The body may have ended this very routine while it ran; Finish has then emptied the
            // stack, and the Pop below would throw.
            if (IsDone) return;
            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0)
                {
                    Finish();
                    return;
                }
                continue;
            }
            // A nested enumerator starts, and its caller resumes after it, within this same call,
            // so nesting itself costs no frame.
            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            Await(top.Current);
            return;
        }
    }

    void Await(object? value)
    {
        // Per-frame waits end next frame at the earliest: a yield in frame 10 gives 11, even for a
        // wait of zero seconds.
        readyFrame = Time.FrameCount + 1;
        ReleaseWaitTargets();
        switch (value)
        {
            case WaitForSeconds w:
                wait = Wait.Seconds;
                // Uses the raw elapsed because IsReady compares with it; Time.Elapsed would give
                // fixed-step time during a step. Elapsed 2.0 and a wait of 0.5 give 2.5.
                until = Time.elapsed + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                wait = Wait.RealSeconds;
                until = Time.RealtimeSinceStartupPrecise + w.Seconds;
                break;
            case WaitForEndOfFrame:
                wait = Wait.EndOfFrame;
                break;
            case WaitForFixedStep:
                wait = Wait.FixedStep;
                break;
            case CustomWait c:
                wait = Wait.Condition;
                condition = c;
                break;
            case Routine r:
                wait = Wait.Routine;
                awaited = r;
                break;
            case AsyncOperation op:
                wait = Wait.Operation;
                operation = op;
                break;
            case Task t:
                wait = Wait.Task;
                task = t;
                break;
            // A yielded null, or a value of an unlisted type, waits one frame.
            default:
                wait = Wait.Frame;
                break;
        }
        RoutineScheduler.Enlist(this);
    }

    // Whether a routine waiting in the per-frame list may go on now.
    internal bool IsReady()
    {
        if (Time.FrameCount < readyFrame) return false;
        switch (wait)
        {
            case Wait.Seconds: return Time.elapsed >= until;
            case Wait.RealSeconds: return Time.RealtimeSinceStartupPrecise >= until;
            // Also true when the awaited routine threw, since Finish sets IsDone then too.
            case Wait.Routine: return awaited!.IsDone;
            case Wait.Operation: return operation!.IsDone;
            case Wait.Task: return task!.IsCompleted;
            case Wait.Condition:
                try
                {
                    return !condition!.KeepWaiting;
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                    // With IsDone set, the false below makes RunFrame drop the routine instead of
                    // listing it again.
                    Finish();
                    return false;
                }
            default: return true;
        }
    }

    // Drops what the last wait watched, so a finished or moved-on routine keeps nothing alive.
    void ReleaseWaitTargets()
    {
        condition = null;
        awaited = null;
        operation = null;
        task = null;
    }

    /// <summary>
    /// A repeated call does nothing. The scheduler's lists are left alone, as their walks skip
    /// routines that are done.
    /// </summary>
    internal void Finish()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
        ReleaseWaitTargets();
        Owner.routines?.Remove(this);
    }
}
