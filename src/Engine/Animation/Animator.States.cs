/*
 * Runs the state machine: a current state, an optional next state being blended in, and a playback
 * time in seconds for each. Each frame Evaluate calls AdvanceStates, then either AdvanceBlend or
 * TryTransitions, then Pose, and finally SendEvents delivers what the advance collected. Calls
 * such as Play and CrossFade change the same fields between frames. States are held as indices
 * into the controller's list, with -1 for none, and the controller must be prepared first so that
 * parameter indices are resolved.
 */
namespace Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Bindings are kept per clip, so the transforms are not searched for on every pose. BindingFor
    /// replaces an entry that is no longer current.
    /// </summary>
    private readonly Dictionary<AnimationClip, AnimationClipBinding> _clipBindings = new();
    /// <summary>
    /// Filled while times advance and emptied by SendEvents after the pose and the IK pass, so
    /// receivers see the finished frame.
    /// </summary>
    private readonly List<AnimationEvent> _passedEvents = new();
    private int _current = -1;
    private double _currentTime;
    /// <summary>
    /// Where the current state stood before the last advance; ExitReached compares it with
    /// _currentTime to see whether a looping state passed its exit time.
    /// </summary>
    private double _previousTime;
    /// <summary>
    /// True from entering a state until its first advance, so that an event lying exactly on the
    /// entry time is counted once.
    /// </summary>
    private bool _currentFresh;
    private int _next = -1;
    private double _nextTime;
    private bool _nextFresh;
    private bool _holdOneFrame;
    private float _blendElapsed;
    private float _blendDuration;

    /// <summary>Switches to <paramref name="stateName"/> at once, at <paramref name="normalizedTime"/> (from its start when omitted).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        int state = FindState(stateName, nameof(Play));
        if (state >= 0) SwitchNow(state, StartTime(state, normalizedTime));
    }

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        int state = FindState(stateNameHash, nameof(Play));
        if (state >= 0) SwitchNow(state, StartTime(state, normalizedTime));
    }

    /// <summary>Switches to <paramref name="stateName"/> at once, <paramref name="fixedTime"/> seconds into it.</summary>
    public void PlayInFixedTime(string stateName, int layer = -1, float fixedTime = 0f)
    {
        int state = FindState(stateName, nameof(PlayInFixedTime));
        if (state >= 0) SwitchNow(state, Math.Max(0f, fixedTime));
    }

    /// <summary>Blends from the current state to <paramref name="stateName"/> over <paramref name="fixedDuration"/> seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float fixedDuration, int layer = -1, float fixedTimeOffset = 0f)
    {
        int state = FindState(stateName, nameof(CrossFadeInFixedTime));
        if (state < 0) return;
        // With no current state there is nothing to blend from, and a duration of zero or less
        // leaves nothing to blend over, so both cases switch at once.
        if (fixedDuration <= 0f || _current < 0) SwitchNow(state, Math.Max(0f, fixedTimeOffset));
        else BeginBlend(state, fixedTimeOffset, fixedDuration);
    }

    /// <summary>Blends to <paramref name="stateName"/> over a duration given in lengths of the current state.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f)
    {
        int state = FindState(stateName, nameof(CrossFade));
        if (state < 0) return;
        // Normalized values become seconds here: a duration of 0.25 with a current state 2 seconds
        // long blends for 0.5 seconds. The offset is scaled by the destination's length instead.
        float seconds = _current >= 0 ? normalizedTransitionDuration * _controller!.states[_current].length : 0f;
        float offset = normalizedTimeOffset * _controller!.states[state].length;
        if (seconds <= 0f || _current < 0) SwitchNow(state, Math.Max(0f, offset));
        else BeginBlend(state, offset, seconds);
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) =>
        EnsureInitialized() ? new AnimatorStateInfo(_controller!.states[_current], _currentTime, SpeedMultiplier(_current)) : default;

    /// <summary>The state being blended to; empty when no transition is running.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex) =>
        EnsureInitialized() && _next >= 0 ? new AnimatorStateInfo(_controller!.states[_next], _nextTime, SpeedMultiplier(_next)) : default;

    public bool IsInTransition(int layerIndex) => _next >= 0;

    private void ResetStates()
    {
        _holdOneFrame = false;
        _next = -1;
        _current = -1;
        var start = _controller?.defaultState;
        // Uses Switch, not SwitchNow, so the default state starts moving on its first frame. A
        // controller without states leaves _current at -1, and Evaluate then skips advancing and
        // posing.
        if (start is not null) Switch(start.Index, 0);
    }

    /// <summary>A switch asked for from outside the frame: the frame's pose shows the state at exactly that time.</summary>
    private void SwitchNow(int state, double time)
    {
        Switch(state, time);
        _holdOneFrame = true;
    }

    private void Switch(int state, double time)
    {
        // Both times get the entry time, so the jump itself does not count as passing an exit
        // time. A running blend is dropped.
        _current = state;
        _currentTime = time;
        _previousTime = time;
        _currentFresh = true;
        _next = -1;
    }

    private void BeginBlend(int state, double time, float duration)
    {
        // Starts at weight zero and replaces any blend already running, while the current state
        // stays as the base. Callers send durations of zero or less to a switch instead, because
        // Pose divides by this value.
        _next = state;
        _nextTime = time;
        _nextFresh = true;
        _blendElapsed = 0f;
        _blendDuration = duration;
    }

    /// <summary>
    /// The default of negative infinity is not finite and so means the start of the state. Finite
    /// values scale by length: 0.5 in a 3-second state gives 1.5, and negative ones give 0.
    /// </summary>
    private double StartTime(int state, float normalizedTime) =>
        float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) * _controller!.states[state].length : 0;

    private int FindState(string stateName, string operation)
    {
        if (!HasCurrentController()) return -1;
        int index = _controller!.FindStateIndex(stateName);
        // The prefix keeps a state's warning key apart from that of a parameter with the same
        // name.
        if (index < 0 && WarnOnce("state:" + stateName))
            Debug.LogWarning($"Animator.{operation} on '{Where}': state '{stateName}' does not exist in {_controller}");
        return index;
    }

    private int FindState(int hash, string operation)
    {
        if (!HasCurrentController()) return -1;
        int index = _controller!.FindStateIndex(hash);
        if (index < 0) Debug.LogWarning($"Animator.{operation} on '{Where}': no state has id {hash} in {_controller}");
        return index;
    }

    private float SpeedMultiplier(int state)
    {
        int parameter = _controller!.states[state].SpeedParameterIndex;
        // A state with no speed parameter, or one that is missing or not a float, plays at its own
        // speed, so the multiplier is 1.
        return parameter >= 0 && _types[parameter] == AnimatorControllerParameterType.Float ? _floats[parameter] : 1f;
    }

    private void AdvanceStates(float delta)
    {
        var states = _controller!.states;
        if (_holdOneFrame)
        {
            // The held frame still goes through Advance with a zero step, which lets events at the
            // entry time be collected.
            _holdOneFrame = false;
            delta = 0f;
        }
        // Must be saved before the advance, or ExitReached would see no movement.
        _previousTime = _currentTime;
        _currentTime = Advance(states[_current], _currentTime, delta * states[_current].speed * SpeedMultiplier(_current), ref _currentFresh);
        if (_next >= 0)
            _nextTime = Advance(states[_next], _nextTime, delta * states[_next].speed * SpeedMultiplier(_next), ref _nextFresh);
    }

    private double Advance(AnimatorState state, double time, float delta, ref bool fresh)
    {
        double next = time + delta;
        // A state that does not loop stops at either end, while a looping one counts on past its
        // length: at length 2, 1.9 plus 0.3 gives 2 or 2.2. Sample wraps the time for the clip,
        // and the unwrapped value tells ExitReached which loop it is in.
        if (!state.isLooping) next = Math.Clamp(next, 0, state.length);
        if (fireEvents && state.motion is { events.Count: > 0 } clip)
            CollectEvents(clip, time, next, fresh);
        fresh = false;
        return next;
    }

    private void AdvanceBlend(float delta)
    {
        // The absolute value lets a blend finish when the animator runs backwards; a zero speed
        // holds it.
        _blendElapsed += MathF.Abs(delta);
        if (_blendElapsed < _blendDuration) return;
        // The next state was already advanced this frame, so it takes over with its time as it
        // stands and its entry events already collected. Transitions are tried again from the
        // following frame.
        _current = _next;
        _currentTime = _nextTime;
        _previousTime = _nextTime;
        _next = -1;
    }

    private void TryTransitions()
    {
        // Transitions from any state are tried before the current state's own, and within a list
        // the earlier one wins. Evaluate calls this only while no blend is running, so a
        // transition does not interrupt another.
        var any = _controller!.anyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.destinationState.Index == _current && !t.canTransitionToSelf) continue;
            if (Ready(t)) { Take(t); return; }
        }
        var own = _controller.states[_current].transitions;
        for (int i = 0; i < own.Count; i++)
            if (Ready(own[i])) { Take(own[i]); return; }
    }

    private bool Ready(AnimatorStateTransition t)
    {
        var conditions = t.conditions;
        var indices = t.ConditionParameters;
        // All conditions must hold. One without a resolved index counts as not met, and a
        // transition without conditions depends on its exit time alone.
        for (int i = 0; i < conditions.Count; i++)
            if (i >= indices.Length || !Holds(conditions[i], indices[i])) return false;
        return !t.hasExitTime || ExitReached(t.exitTime);
    }

    private bool Holds(in AnimatorCondition condition, int index)
    {
        // A missing parameter fails every mode, including IfNot, rather than reading as zero.
        if (index < 0) return false;
        float value = ValueOf(index);
        return condition.mode switch
        {
            AnimatorConditionMode.If => value != 0f,
            AnimatorConditionMode.IfNot => value == 0f,
            AnimatorConditionMode.Greater => value > condition.threshold,
            AnimatorConditionMode.Less => value < condition.threshold,
            AnimatorConditionMode.Equals => value == condition.threshold,
            AnimatorConditionMode.NotEqual => value != condition.threshold,
            _ => false,
        };
    }

    /// <summary>A state that does not loop is ready from its exit time on (capped at its end); a looping one as it passes the exit time of a loop.</summary>
    private bool ExitReached(float exitTime)
    {
        var state = _controller!.states[_current];
        double now = _currentTime / state.length;
        // The small tolerance absorbs rounding just below the exit time. An exit time of 1.2 acts
        // as 1, since the time is clamped at the end.
        if (!state.isLooping) return now >= Math.Min(exitTime, 1f) - 1e-6;
        double before = _previousTime / state.length;
        // The floors differ when an exit point was crossed: with exit time 0.75, moving from 1.7
        // to 1.8 gives floors 0 and 1. The first test holds back exit times above 1 until that
        // loop: for 2.5, moving from 0.4 to 0.6 changes the floor but is too early.
        return Math.Max(now, before) >= exitTime && Math.Floor(now - exitTime) != Math.Floor(before - exitTime);
    }

    private void Take(AnimatorStateTransition t)
    {
        // Only triggers this transition tests are cleared, as soon as it is taken and not when its
        // blend ends; others stay set for later transitions.
        var indices = t.ConditionParameters;
        for (int i = 0; i < indices.Length; i++)
            if (indices[i] >= 0 && _types[indices[i]] == AnimatorControllerParameterType.Trigger) _ints[indices[i]] = 0;
        int destination = t.destinationState.Index;
        double offset = t.offset * t.destinationState.length;
        if (t.duration <= 0f)
        {
            // The state being left writes the pose it reached, so its last frame is not lost to the switch.
            Sample(_controller!.states[_current], _currentTime, 1f);
            Switch(destination, offset);
        }
        else BeginBlend(destination, offset, t.duration);
    }

    private void Pose()
    {
        var states = _controller!.states;
        // The current state is written first at full weight and the next one over it, so the order
        // matters. A blend 0.1 seconds into 0.4 has weight 0.25.
        Sample(states[_current], _currentTime, 1f);
        if (_next >= 0) Sample(states[_next], _nextTime, Math.Clamp(_blendElapsed / _blendDuration, 0f, 1f));
    }

    private void Sample(AnimatorState state, double time, float weight)
    {
        if (state.motion is not { } clip || weight <= 0f) return;
        BindingFor(clip).Sample(clip.WrapTime(time), weight);
    }

    /// <summary>Finds the transforms <paramref name="stateName"/>'s clip animates now, so entering it later allocates nothing; unknown names are ignored.</summary>
    internal void PrepareState(string stateName)
    {
        if (_controller is null) return;
        var state = _controller.FindState(stateName);
        if (state?.motion is { } clip) BindingFor(clip);
    }

    private AnimationClipBinding BindingFor(AnimationClip clip)
    {
        var root = transform;
        if (!_clipBindings.TryGetValue(clip, out var binding) || !binding.IsCurrent(clip, root))
            _clipBindings[clip] = binding = clip.Bind(root);
        return binding;
    }

    /// <summary>Events passed between two playback positions; a looping clip's events recur every length.</summary>
    private void CollectEvents(AnimationClip clip, double from, double to, bool includeFrom)
    {
        float length = clip.length;
        // Without movement only a freshly entered state can have an event to report, namely one at
        // the entry time itself.
        if (length <= 0f || from == to && !includeFrom) return;
        if (!clip.isLooping)
        {
            CollectSpan(clip, from, to, includeFrom);
            return;
        }
        var events = clip.events;
        // Caps how often one event is collected in a single advance, so a very large step over a
        // short clip cannot flood the list; further repeats are dropped.
        const int mostPerFrame = 4;
        for (int i = 0; i < events.Count; i++)
        {
            double e = events[i].time;
            double cycles = (from - e) / length;
            if (to >= from)
            {
                // Finds the first occurrence after the starting point, or on it when that is
                // included. With length 2, an event at 0.5 and a step from 2.3 to 2.6, cycles is
                // 0.9, so t is 2.5 and the event is added once.
                double t = e + (includeFrom ? Math.Ceiling(cycles) : Math.Floor(cycles) + 1) * length;
                for (int n = 0; n < mostPerFrame && t <= to; n++, t += length) _passedEvents.Add(events[i]);
            }
            else
            {
                // The mirror case for backward play: from 2.6 down to 2.3, cycles is 1.05, so t is
                // again 2.5.
                double t = e + (includeFrom ? Math.Floor(cycles) : Math.Ceiling(cycles) - 1) * length;
                for (int n = 0; n < mostPerFrame && t >= to; n++, t -= length) _passedEvents.Add(events[i]);
            }
        }
    }

    private void CollectSpan(AnimationClip clip, double from, double to, bool includeFrom)
    {
        var events = clip.events;
        bool forward = to >= from;
        for (int i = 0; i < events.Count; i++)
        {
            double t = events[i].time;
            // The starting point is normally left out and the end point included, so an event on
            // the border between two frames is collected once, by the earlier frame.
            bool passed = forward
                ? (includeFrom ? t >= from : t > from) && t <= to
                : (includeFrom ? t <= from : t < from) && t >= to;
            if (passed) _passedEvents.Add(events[i]);
        }
    }

    private void SendEvents()
    {
        if (_passedEvents.Count == 0) return;
        var go = gameObject;
        for (int i = 0; i < _passedEvents.Count; i++)
        {
            var e = _passedEvents[i];
            // Each event has its own try block, so a receiver that throws is logged and the
            // remaining events are still sent.
            try
            {
                if (MethodCalls.Send(go, e.functionName, e.argument, e.argument.objectValue) == 0 && WarnOnce("event:" + e.functionName))
                    Debug.LogWarning($"Animation event '{e.functionName}' on '{Where}' has no receiver method");
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
        _passedEvents.Clear();
    }
}
