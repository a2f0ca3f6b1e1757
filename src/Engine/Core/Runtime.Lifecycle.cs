/*
 * Moves components through waking, enabling, disabling and destruction, feeding the lists and
 * queues that the frame loop works through. A new component on an active object wakes at once, or
 * is parked while a build scope is open and looked at again when the outermost scope closes.
 * Enabling a behaviour queues it for Start, which the frame loop calls later. Destroy only queues
 * its target; CommitDestruction tears the queue down late in the frame and then compacts the
 * behaviour list, so removals do not disturb the loops that walk that list by index.
 */
namespace Engine;

public sealed partial class Runtime
{
    /// <summary>While a build scope is open, Awake and OnEnable of new components wait until it closes.</summary>
    public BuildScopeHandle BuildScope()
    {
        _buildDepth++;
        return new BuildScopeHandle(this);
    }

    public readonly struct BuildScopeHandle(Runtime runtime) : IDisposable
    {
        public void Dispose() => runtime.EndBuild();
    }

    private void EndBuild()
    {
        // Only the outermost scope flushes: with two nested scopes the depth goes 2, 1, 0, and the
        // first close returns here.
        if (--_buildDepth > 0) return;
        for (int i = 0; i < _pendingAwake.Count; i++)
        {
            var c = _pendingAwake[i];
            // An inactive component is dropped from the list unwoken; OnHierarchyActiveChanged
            // wakes it once its object is switched on.
            if (c.IsDestroyed || !c.gameObject.activeInHierarchy) continue;
            if (!c.Awoken) Wake(c);
            else if (c is Behaviour { enabled: true, Live: false } b) Enable(b);
        }
        _pendingAwake.Clear();
    }

    internal void OnComponentAdded(Component c)
    {
        if (c is Behaviour b)
        {
            HookTable.Fill(b);
            _behaviours.Add(b);
        }
        if (_buildDepth > 0) _pendingAwake.Add(c);
        else if (c.gameObject.activeInHierarchy) Wake(c);
    }

    private void Wake(Component c)
    {
        // Set before the hook, so switching the object off and on inside Awake cannot run Awake a
        // second time.
        c.Awoken = true;
        if (c is not Behaviour b) return;
        Guard(b, static x => x.Awake());
        // Awake may have destroyed or disabled the behaviour, so its state is checked again before
        // OnEnable.
        if (b.IsDestroyPending || b.IsDestroyed) return;
        if (b.enabled && b.gameObject.activeInHierarchy) Enable(b);
    }

    private void Enable(Behaviour b)
    {
        b.Live = true;
        Guard(b, static x => x.OnEnable());
        // Started stops a later re-enable from queueing Start again; StartQueued stops a disable
        // and enable before the flush from queueing it twice.
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            _startQueue.Add(b);
        }
    }

    private void Disable(Behaviour b)
    {
        b.Live = false;
        Guard(b, static x => x.OnDisable());
    }

    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        // On an inactive object the new value just waits: it is read when the object is next
        // activated.
        if (!b.gameObject.activeInHierarchy) return;
        if (b.enabled && !b.Live) Enable(b);
        else if (!b.enabled && b.Live) Disable(b);
    }

    internal void OnHierarchyActiveChanged(GameObject go, bool active)
    {
        if (_buildDepth > 0 && active)
        {
            // Switched on during a build: new components wake, and those that woke before are enabled, as it closes.
            for (int i = 0; i < go.Components.Count; i++)
                if (!go.Components[i].Awoken || go.Components[i] is Behaviour { Live: false }) _pendingAwake.Add(go.Components[i]);
        }
        else
        {
            var components = go.Components;
            for (int i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c.IsDestroyed) continue;
                if (active)
                {
                    if (!c.Awoken) Wake(c);
                    else if (c is Behaviour b && b.enabled && !b.Live) Enable(b);
                }
                else if (c is Behaviour b && b.Live) Disable(b);
                // A hook called above may have switched the object off again; the remaining
                // components and children must then be left alone.
                if (active && !go.activeInHierarchy) return;
            }
            if (!active)
            {
                // Deactivating an object ends its routines and timed calls, while disabling a
                // single behaviour leaves them running.
                Routines.StopAllOf(go);
                TimedCalls.CancelAllOf(go);
            }
        }
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            // A child that is itself switched off was inactive before and stays so, hence nothing
            // changes below it.
            if (child.activeSelf) OnHierarchyActiveChanged(child, active);
        }
    }

    internal void Destroy(EngineObject? target, float delay)
    {
        if (target is null || target.IsDestroyed) return;
        if (target is Transform) throw new InvalidOperationException("A transform cannot be destroyed; destroy its object");
        if (delay > 0f)
        {
            // Due in scaled time: a delay of 2 asked for at time 5 falls due at 7, and a time
            // scale of zero holds it back.
            _delayedDestroy.Add((target, Clock.Time + delay));
            return;
        }
        if (target.IsDestroyPending) return;
        target.IsDestroyPending = true;
        _destroyQueue.Add(target);
    }

    internal void DestroyImmediate(EngineObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        target.IsDestroyPending = true;
        Commit(target);
        _destroyedImmediately = true;
    }

    private void RunDelayedDestroys()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = _delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (Clock.Time + 1e-7 < _delayedDestroy[i].Due) continue;
            var target = _delayedDestroy[i].Target;
            _delayedDestroy.RemoveAt(i);
            Destroy(target, 0f);
        }
    }

    private void CommitDestruction()
    {
        // Objects destroyed at once (a scene replaced, DestroyImmediate) leave their behaviours in the list until
        // here too; without this pass a scene's objects would stay reachable until something else was destroyed.
        if (_destroyQueue.Count == 0 && !_destroyedImmediately) return;
        _destroyedImmediately = false;
        // The count is read on each pass, so whatever an OnDestroy hook queues is committed in
        // this same run.
        for (int i = 0; i < _destroyQueue.Count; i++) Commit(_destroyQueue[i]);
        _destroyQueue.Clear();
        // Compacts in place and keeps the order: of five behaviours with 1 and 3 destroyed, 0, 2
        // and 4 move to slots 0, 1 and 2, and the last two slots are cut.
        int write = 0;
        for (int read = 0; read < _behaviours.Count; read++)
            if (!_behaviours[read].IsDestroyed) _behaviours[write++] = _behaviours[read];
        if (write < _behaviours.Count) _behaviours.RemoveRange(write, _behaviours.Count - write);
    }

    private void Commit(EngineObject target)
    {
        // A queued target may already have gone with its parent or through DestroyImmediate.
        if (target.IsDestroyed) return;
        if (target is GameObject go)
        {
            bool wasActive = go.activeInHierarchy;
            // Runs OnDisable over the active subtree before TearDown calls the first OnDestroy.
            if (wasActive) OnHierarchyActiveChanged(go, false);
            TearDown(go);
            if (go.transform.parent is null) Scenes.RemoveRoot(go);
            else go.transform.DetachFromParentForDestroy();
        }
        else if (target is Component c)
        {
            if (c is Behaviour b)
            {
                if (b.Live) Disable(b);
                // A behaviour that never woke gets no OnDestroy.
                if (b.Awoken) Guard(b, static x => x.OnDestroy());
                if (b is MonoBehaviour mb)
                {
                    Routines.StopAll(mb);
                    TimedCalls.CancelAll(mb);
                }
            }
            c.IsDestroyed = true;
            c.gameObject.RemoveComponent(c);
        }
    }

    private void TearDown(GameObject go)
    {
        var t = go.transform;
        // Children go first, so their OnDestroy hooks run while the parent's components are not
        // yet marked destroyed by this walk.
        for (int i = 0; i < t.childCount; i++) TearDown(t.GetChild(i).gameObject);
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Behaviour b && b.Awoken && !b.IsDestroyed) Guard(b, static x => x.OnDestroy());
            c.IsDestroyed = true;
        }
        Routines.StopAllOf(go);
        TimedCalls.CancelAllOf(go);
        go.IsDestroyed = true;
    }

    /// <summary>
    /// The first match wins, in the order of the loaded scenes and then of their roots.
    /// </summary>
    internal T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null) return found;
            }
        return null;
    }

    internal List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots)
                root.CollectInChildren(list, includeInactive);
        return list;
    }
}
