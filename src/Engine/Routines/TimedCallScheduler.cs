/*
 * Holds delayed calls in a list and runs the due ones from Tick. Schedule resolves the method name
 * to a delegate once, so later ticks need no lookup. The cancel methods only flag entries, and
 * Tick drops flagged ones after its loop, which lets a running call cancel or schedule others
 * without disturbing the iteration.
 */
using System.Reflection;

namespace Engine;

/// <summary>Calls by method name after a delay in scaled seconds, optionally repeating. They belong to the object:
/// deactivating or destroying it cancels them.</summary>
public sealed class TimedCallScheduler
{
    private const double Epsilon = 1e-7;

    private sealed class Entry
    {
        public required MonoBehaviour Owner;
        public required string Name;
        public required Action Call;
        public double Due;
        /// <summary>
        /// Seconds between calls; zero or less means the call runs once.
        /// </summary>
        public double Repeat;
        public int ScheduledFrame;
        public bool Cancelled;
    }

    private readonly List<Entry> _entries = new(16);
    private readonly FrameClock _clock;

    internal TimedCallScheduler(FrameClock clock) => _clock = clock;

    internal void Schedule(MonoBehaviour owner, string methodName, float delay, float repeatRate)
    {
        var method = MethodCache.Find(owner.GetType(), methodName);
        // Checked first, so a wrong name is logged even when the owner is inactive.
        if (method is null || method.ReturnType != typeof(void))
        {
            Debug.LogError($"Trying to Invoke method {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy) return;
        // A negative delay counts as 0, yet the call still waits for a later frame because Tick
        // skips entries whose ScheduledFrame is the current one.
        _entries.Add(new Entry
        {
            Owner = owner,
            Name = methodName,
            Call = (Action)method.CreateDelegate(typeof(Action), owner),
            Due = _clock.Time + Math.Max(0f, delay),
            Repeat = repeatRate,
            ScheduledFrame = _clock.FrameCount,
        });
    }

    internal void Cancel(MonoBehaviour owner, string methodName)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && e.Name == methodName) e.Cancelled = true;
    }

    internal void CancelAll(MonoBehaviour owner)
    {
        foreach (var e in _entries)
            if (e.Owner == owner) e.Cancelled = true;
    }

    internal void CancelAllOf(GameObject go)
    {
        foreach (var e in _entries)
            if (e.Owner.gameObject == go) e.Cancelled = true;
    }

    internal bool IsInvoking(MonoBehaviour owner, string? methodName)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && e.Owner == owner && (methodName is null || e.Name == methodName)) return true;
        return false;
    }

    internal void Tick()
    {
        int frame = _clock.FrameCount;
        int count = _entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = _entries[i];
            if (e.Cancelled || e.ScheduledFrame == frame || _clock.Time + Epsilon < e.Due) continue;
            // Updated before the call, so a Cancel made inside it sticks. Adding to Due rather
            // than to the current time keeps the rhythm: due at 1.0 with rate 0.5 but run at 1.02,
            // the next is due at 1.5. After a long frame, missed repeats catch up one per frame.
            if (e.Repeat > 0) { e.Due += e.Repeat; e.ScheduledFrame = frame; }
            else e.Cancelled = true;
            try
            {
                e.Call();
            }
            catch (TargetInvocationException ex)
            {
                Debug.LogException(ex.InnerException ?? ex);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
        int write = 0;
        for (int read = 0; read < _entries.Count; read++)
            if (!_entries[read].Cancelled) _entries[write++] = _entries[read];
        if (write < _entries.Count) _entries.RemoveRange(write, _entries.Count - write);
    }

    internal void Clear() => _entries.Clear();
}
