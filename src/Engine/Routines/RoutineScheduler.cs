/*
 * Keeps routines in one list and resumes each when its wait ends. Start adds a routine and runs it
 * at once up to its first wait. From then on Tick resumes the ready ones, except those waiting for
 * the end of the frame, which TickEndOfFrame handles. Step drives the stack of enumerators, and
 * SetWait turns the yielded object into the state that IsReady tests. Stopping only marks a
 * routine done; Compact removes it at the end of Tick, so list positions hold while routine code
 * runs.
 */
using System.Collections;

namespace Engine;

/// <summary>Runs routines once a frame after Update. A wait always lasts at least one frame and ends on the first
/// frame at or after its due time.</summary>
public sealed class RoutineScheduler
{
    /// <summary>
    /// Absorbs rounding in summed times: 0.1 + 0.2 gives a due time just above 0.3, which a clock
    /// at 0.3 would otherwise miss by a frame.
    /// </summary>
    private const double Epsilon = 1e-7;
    private readonly List<Coroutine> _running = new(64);
    private readonly List<Coroutine> _endOfFrame = new(8);
    private readonly FrameClock _clock;
    private int _fixedSteps;

    internal RoutineScheduler(FrameClock clock) => _clock = clock;

    /// <summary>
    /// Still counts finished and stopped routines until the next Tick compacts the list.
    /// </summary>
    public int Count => _running.Count;

    internal Coroutine Start(MonoBehaviour? owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Coroutine(owner, body);
        // The routine comes back already done and its body never runs, so another routine that
        // yields it is not held up forever.
        if (owner is not null && (owner.IsDestroyed || !owner.gameObject.activeInHierarchy))
        {
            Debug.LogWarning($"Coroutine couldn't be started because '{owner.name}' is inactive");
            routine.IsDone = true;
            return routine;
        }
        // Added before the first step, so a StopAll called from the body's opening code finds this
        // routine too.
        _running.Add(routine);
        Step(routine);
        return routine;
    }

    /// <summary>Starts a routine that belongs to no object (engine services).</summary>
    public Coroutine StartUnowned(IEnumerator body) => Start(null, body);

    internal void Stop(Coroutine? routine)
    {
        if (routine is null) return;
        routine.IsDone = true;
        routine.Frames.Clear();
    }

    internal void StopAll(MonoBehaviour owner)
    {
        // Marks entries without removing them, because this may run from a routine that Tick is
        // stepping.
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Owner == owner) Stop(_running[i]);
    }

    internal void StopAllOf(GameObject go)
    {
        for (int i = 0; i < _running.Count; i++)
        {
            var owner = _running[i].Owner;
            if (owner is not null && owner.gameObject == go) Stop(_running[i]);
        }
    }

    internal void NoteFixedStep() => _fixedSteps++;

    internal void Tick()
    {
        int frame = _clock.FrameCount;
        // Routines started during the loop land beyond this count; Start has already stepped them
        // this frame.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            // The frame check makes a wait last at least one frame: a routine started earlier this
            // frame that yielded null is skipped until the next.
            if (r.IsDone || r.LastStepFrame == frame || r.Wait == WaitKind.EndOfFrame) continue;
            if (IsReady(r)) Step(r);
        }
        Compact();
    }

    internal void TickEndOfFrame()
    {
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (!r.IsDone && r.Wait == WaitKind.EndOfFrame) _endOfFrame.Add(r);
        }
        // If an earlier routine here stops a later one, Step still receives it but returns at
        // once, since its loop tests IsDone.
        for (int i = 0; i < _endOfFrame.Count; i++)
        {
            var r = _endOfFrame[i];
            r.Wait = WaitKind.NextFrame;
            Step(r);
        }
        _endOfFrame.Clear();
    }

    private bool IsReady(Coroutine r) => r.Wait switch
    {
        WaitKind.NextFrame => true,
        WaitKind.ScaledTime => _clock.Time + Epsilon >= r.DueTime,
        WaitKind.RealTime => _clock.UnscaledTime + Epsilon >= r.DueTime,
        WaitKind.Until => r.Condition!(),
        WaitKind.While => !r.Condition!(),
        WaitKind.Routine => r.Awaited!.IsDone,
        WaitKind.Operation => r.Operation!.isDone,
        WaitKind.FixedStep => _fixedSteps > r.FixedStepsAtWait,
        _ => true,
    };

    private void Step(Coroutine r)
    {
        r.LastStepFrame = _clock.FrameCount;
        while (!r.IsDone)
        {
            var top = r.Frames.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // A throwing body ends only its own routine; the caller's loop goes on with the
                // rest.
                Debug.LogException(e);
                Stop(r);
                return;
            }
            // The body may have stopped its own routine, which emptied Frames, so Pop below would
            // throw.
            if (r.IsDone) return;
            if (!more)
            {
                // A finished nested enumerator costs no frame: the loop resumes its parent
                // straight away.
                r.Frames.Pop();
                if (r.Frames.Count == 0) r.IsDone = true;
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                r.Frames.Push(nested);
                continue;
            }
            SetWait(r, top.Current);
            return;
        }
    }

    private void SetWait(Coroutine r, object? yielded)
    {
        r.Condition = null;
        r.Awaited = null;
        r.Operation = null;
        switch (yielded)
        {
            case WaitForSeconds w:
                r.Wait = WaitKind.ScaledTime;
                r.DueTime = _clock.Time + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                r.Wait = WaitKind.RealTime;
                r.DueTime = _clock.UnscaledTime + w.Seconds;
                break;
            case WaitUntil w:
                r.Wait = WaitKind.Until;
                r.Condition = w.Condition;
                break;
            case WaitWhile w:
                r.Wait = WaitKind.While;
                r.Condition = w.Condition;
                break;
            case Coroutine c:
                r.Wait = WaitKind.Routine;
                r.Awaited = c;
                break;
            case AsyncOperation op:
                r.Wait = WaitKind.Operation;
                r.Operation = op;
                break;
            case WaitForEndOfFrame:
                r.Wait = WaitKind.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                r.Wait = WaitKind.FixedStep;
                // Ready once the counter passes this value: stored at 7, the wait ends on the
                // first Tick that sees 8 or more.
                r.FixedStepsAtWait = _fixedSteps;
                break;
            // Null and any object not matched above wait one frame.
            default:
                r.Wait = WaitKind.NextFrame;
                break;
        }
    }

    private void Compact()
    {
        // Shifts survivors down in order: with B done, A B C becomes A C C, write ends at 2 and
        // the last slot is cut.
        int write = 0;
        for (int read = 0; read < _running.Count; read++)
        {
            var r = _running[read];
            if (r.IsDone) continue;
            _running[write++] = r;
        }
        if (write < _running.Count) _running.RemoveRange(write, _running.Count - write);
    }

    internal void Clear() => _running.Clear();
}
