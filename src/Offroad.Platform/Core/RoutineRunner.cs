/*
 * Drives iterators as routines that pause at a yielded value and resume in a later sweep. Start
 * runs a routine at once up to its first wait. After that, Tick and EndOfFrame both go through
 * Sweep, where Ready decides whether a wait is over, Advance moves the routine on and SetWait
 * records the next wait on the Coroutine. Stopping a routine leaves its list entry in place until
 * a sweep rebuilds the lists. Nothing here locks, so calls must come from one thread.
 */
using System.Collections;

namespace Offroad.Platform.Core;

/// <summary>
/// Runs the timed routines of one engine. Two lists are swapped each tick, so routines started or stopped inside
/// a routine never disturb the walk. A routine ends when its owner's object is hidden or destroyed.
/// </summary>
internal sealed class RoutineRunner(Engine engine)
{
    private List<Coroutine> _running = [];
    /// <summary>
    /// Empty between sweeps; during one it holds the routines being walked.
    /// </summary>
    private List<Coroutine> _next = [];
    private bool _inEndOfFrame;

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var coroutine = new Coroutine(owner, routine);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            engine.Log.Warning($"{owner.GetType().Name} on '{owner.GameObject.Name}' cannot start a routine while its object is inactive.");
            // The caller still gets a Coroutine, already stopped, and none of the routine's body
            // has run.
            coroutine.Stop();
            return coroutine;
        }
        // Listed before its first step, so a StopAll made from inside that step finds it.
        _running.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    public void StopAll(Component owner)
    {
        // During a sweep the routines not yet resumed sit in _next.
        StopWhere(_running, owner, null);
        StopWhere(_next, owner, null);
    }

    public void StopAllOn(GameObject gameObject)
    {
        StopWhere(_running, null, gameObject);
        StopWhere(_next, null, gameObject);
    }

    private static void StopWhere(List<Coroutine> routines, Component? owner, GameObject? gameObject)
    {
        foreach (var coroutine in routines)
        {
            // Callers pass null for the criterion they don't use, and the other one decides the
            // match.
            if (coroutine.IsRunning && (coroutine.Owner == owner || coroutine.Owner.GameObject == gameObject))
            {
                coroutine.Stop();
            }
        }
    }

    /// <summary>Resumes every routine whose wait is over (after the every-frame callbacks).</summary>
    public void Tick() => Sweep(endOfFrame: false);

    /// <summary>Resumes routines waiting for the end of the frame.</summary>
    public void EndOfFrame()
    {
        _inEndOfFrame = true;
        Sweep(endOfFrame: true);
        _inEndOfFrame = false;
    }

    private void Sweep(bool endOfFrame)
    {
        (_running, _next) = (_next, _running);
        _running.Clear();
        // Routines started during this sweep are added to _running; keep the survivors after them.
        for (var i = 0; i < _next.Count; i++)
        {
            var coroutine = _next[i];
            if (coroutine.IsRunning && Ready(coroutine, endOfFrame))
            {
                Advance(coroutine);
            }
        }
        foreach (var coroutine in _next)
        {
            if (coroutine.IsRunning)
            {
                _running.Add(coroutine);
            }
        }
        _next.Clear();
        // Drops routines that were started during this sweep and have already ended.
        _running.RemoveAll(static c => !c.IsRunning);
    }

    private bool Ready(Coroutine coroutine, bool endOfFrame)
    {
        var owner = coroutine.Owner;
        // Checked before the wait, so either sweep ends a hidden owner's routine even when it
        // isn't due.
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            coroutine.Stop();
            return false;
        }
        var time = engine.Time;
        // Each sweep takes its own kind of wait: Tick skips end-of-frame waits and EndOfFrame
        // skips the others.
        if (endOfFrame != (coroutine.Wait == RoutineWait.EndOfFrame))
        {
            return false;
        }
        if (time.FrameCount < coroutine.ResumeFrame)
        {
            return false;
        }
        return coroutine.Wait switch
        {
            RoutineWait.ScaledSeconds => time.ScaledTime >= coroutine.DueTime,
            RoutineWait.RealSeconds => time.RealtimeSinceStartup >= coroutine.DueTime,
            RoutineWait.Operation => coroutine.Operation is null || coroutine.Operation.IsDone,
            _ => true,
        };
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    private void Advance(Coroutine coroutine)
    {
        var owner = coroutine.Owner;
        while (coroutine.IsRunning && coroutine.Frames.Count > 0)
        {
            var frame = coroutine.Frames.Peek();
            bool moved;
            try
            {
                moved = frame.MoveNext();
            }
            catch (Exception error) when (!engine.RethrowCallbackErrors)
            {
                engine.Log.Error($"Routine of {owner.GetType().Name} on '{owner.GameObject.Name}' failed: {error}");
                // Ends the whole routine, outer iterators included; an error in a nested iterator
                // is not passed to the one that yielded it.
                coroutine.Stop();
                return;
            }
            // The step may have stopped its own routine, in which case no new wait must be set.
            if (!coroutine.IsRunning)
            {
                return;
            }
            if (!moved)
            {
                coroutine.Frames.Pop();
                continue;
            }
            if (frame.Current is IEnumerator nested)
            {
                // The nested iterator starts in this same call, and when it finishes the outer one
                // continues without waiting a frame.
                coroutine.Frames.Push(nested);
                continue;
            }
            SetWait(coroutine, frame.Current);
            return;
        }
        coroutine.Stop();
    }

    private void SetWait(Coroutine coroutine, object? instruction)
    {
        var time = engine.Time;
        // Waits never resume in the frame they began, except end-of-frame waits begun before the frame's end.
        coroutine.ResumeFrame = time.FrameCount + 1;
        coroutine.Operation = null;
        switch (instruction)
        {
            case WaitForSeconds wait:
                coroutine.Wait = RoutineWait.ScaledSeconds;
                // Counted from now, not from the previous due time: a 0.5 s wait begun at 12.0 is
                // due at 12.5, but if the next frame after that is at 12.51, a following wait
                // counts from 12.51.
                coroutine.DueTime = time.ScaledTime + wait.Seconds;
                break;
            case WaitForSecondsRealtime wait:
                coroutine.Wait = RoutineWait.RealSeconds;
                coroutine.DueTime = time.RealtimeSinceStartup + wait.Seconds;
                break;
            case WaitForEndOfFrame:
                coroutine.Wait = RoutineWait.EndOfFrame;
                // Begun in frame 10 before the end-of-frame sweep, it resumes in frame 10; begun
                // during that sweep, in frame 11.
                coroutine.ResumeFrame = _inEndOfFrame ? time.FrameCount + 1 : time.FrameCount;
                break;
            case IPendingOperation operation:
                coroutine.Wait = RoutineWait.Operation;
                coroutine.Operation = operation;
                break;
            default:
                // Null and any unrecognised value land here and wait one frame.
                coroutine.Wait = RoutineWait.NextFrame;
                break;
        }
    }
}
