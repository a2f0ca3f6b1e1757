/*
 * Holds the states, parameters and transitions that animators play, and finds them by name or by
 * hash. Adding anything or setting the default state raises Version, which animators compare with
 * the version they last saw in order to reset themselves. Prepare then turns the parameter names
 * used by transitions and states into indices, so playback need not look up names each frame.
 * Validate is a separate check that reports problems as text and changes nothing.
 */
namespace Engine;

/// <summary>
/// A state machine asset that animators play: parameters, states with clips, transitions between them. One layer.
/// Shared data; each <see cref="Animator"/> keeps its own parameter values and current state.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorControllerParameter> _parameters = new();
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorStateTransition> _anyState = new();
    /// <summary>
    /// The four dictionaries map a name or hash to a position in the matching list. The lists are
    /// only appended to, so a stored position stays valid.
    /// </summary>
    private readonly Dictionary<string, int> _parameterByName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> _parameterByHash = new();
    private readonly Dictionary<string, int> _stateByName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> _stateByHash = new();
    private AnimatorState? _defaultState;
    /// <summary>
    /// Starts below the first Version, which is 0, so the first Prepare does its work.
    /// </summary>
    private int _preparedVersion = -1;

    public AnimatorController(string name) => this.name = name;

    public string name { get; set; }

    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;

    public IReadOnlyList<AnimatorState> states => _states;

    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => _anyState;

    /// <summary>The state an animator enters first; the first state added unless set.</summary>
    public AnimatorState? defaultState
    {
        // Computed on each read, so without an explicit choice it is the first state, or null
        // while there are none. Setting null returns to that rule.
        get => _defaultState ?? (_states.Count > 0 ? _states[0] : null);
        set
        {
            if (value is not null && !_states.Contains(value)) throw new ArgumentException($"{value} is not in controller '{name}'");
            _defaultState = value;
            MarkChanged();
        }
    }

    /// <summary>
    /// An animator that finds a different number here goes back to default parameters and the
    /// default state, so an edit during play restarts it.
    /// </summary>
    internal int Version { get; private set; }

    public AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type)
    {
        // Both checks run before anything is stored, so a rejected name leaves the lists and the
        // version untouched.
        if (string.IsNullOrEmpty(parameterName)) throw new ArgumentException($"Controller '{name}': a parameter needs a name", nameof(parameterName));
        if (_parameterByName.ContainsKey(parameterName)) throw new ArgumentException($"Controller '{name}' already has a parameter '{parameterName}'", nameof(parameterName));
        var parameter = new AnimatorControllerParameter(parameterName, type);
        // The count before the append is the new parameter's index, so the dictionary entries must
        // be written before the list grows.
        _parameterByName.Add(parameterName, _parameters.Count);
        // If two names share a hash, the first added keeps the id and the later one can be reached
        // by name only.
        _parameterByHash.TryAdd(parameter.nameHash, _parameters.Count);
        _parameters.Add(parameter);
        MarkChanged();
        return parameter;
    }

    public AnimatorState AddState(string stateName, AnimationClip? motion = null)
    {
        if (string.IsNullOrEmpty(stateName)) throw new ArgumentException($"Controller '{name}': a state needs a name", nameof(stateName));
        if (_stateByName.ContainsKey(stateName)) throw new ArgumentException($"Controller '{name}' already has a state '{stateName}'", nameof(stateName));
        // The state receives its own list position, which animators use as the state index when a
        // transition leads to it.
        var state = new AnimatorState(this, stateName, motion, _states.Count);
        _stateByName.Add(stateName, _states.Count);
        _stateByHash.TryAdd(state.nameHash, _states.Count);
        _states.Add(state);
        MarkChanged();
        return state;
    }

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        var transition = new AnimatorStateTransition(this, destination);
        _anyState.Add(transition);
        MarkChanged();
        return transition;
    }

    public AnimatorState? FindState(string stateName) => _stateByName.TryGetValue(stateName, out int i) ? _states[i] : null;

    public AnimatorControllerParameter? FindParameter(string parameterName) =>
        _parameterByName.TryGetValue(parameterName, out int i) ? _parameters[i] : null;

    /// <summary>Lists problems (conditions on missing parameters, transitions that could never wait), each naming where.</summary>
    public List<string> Validate()
    {
        var problems = new List<string>();
        if (_states.Count == 0) problems.Add($"Controller '{name}' has no states");
        foreach (var transition in _anyState) ValidateTransition(transition, "any state", problems);
        foreach (var state in _states)
        {
            // The pattern also fails on null, so a missing speed parameter and one of another type
            // are reported alike.
            if (state.speedParameter is { } speed && FindParameter(speed) is not { type: AnimatorControllerParameterType.Float })
                problems.Add($"Controller '{name}', {state}: speed parameter '{speed}' is not a float parameter");
            foreach (var transition in state.transitions) ValidateTransition(transition, state.ToString(), problems);
        }
        return problems;
    }

    internal int FindParameterIndex(string parameterName) => _parameterByName.TryGetValue(parameterName, out int i) ? i : -1;

    internal int FindParameterIndex(int hash) => _parameterByHash.TryGetValue(hash, out int i) ? i : -1;

    internal int FindStateIndex(string stateName)
    {
        // The full name is tried first, so a state whose own name starts with the prefix is still
        // found. Otherwise "Base Layer.Run" finds the state "Run".
        if (_stateByName.TryGetValue(stateName, out int i)) return i;
        const string layerPrefix = "Base Layer.";
        if (stateName.StartsWith(layerPrefix, StringComparison.Ordinal) &&
            _stateByName.TryGetValue(stateName.Substring(layerPrefix.Length), out i)) return i;
        return -1;
    }

    internal int FindStateIndex(int hash) => _stateByHash.TryGetValue(hash, out int i) ? i : -1;

    /// <summary>Resolves parameter names to indices after an edit; cheap when nothing changed.</summary>
    internal void Prepare()
    {
        // Animators call this every frame, and those sharing the controller share the result.
        // Without the early return each call would allocate new index arrays for all transitions.
        if (_preparedVersion == Version) return;
        _preparedVersion = Version;
        foreach (var transition in _anyState) Resolve(transition);
        foreach (var state in _states)
        {
            // An index of -1 makes the animator use a multiplier of 1. The type is not looked at
            // here; the animator tests it when reading the value.
            state.SpeedParameterIndex = state.speedParameter is { } p ? FindParameterIndex(p) : -1;
            foreach (var transition in state.transitions) Resolve(transition);
        }
    }

    internal void MarkChanged() => Version++;

    public override string ToString() => $"animator controller '{name}'";

    private void Resolve(AnimatorStateTransition transition)
    {
        var conditions = transition.conditions;
        // Position i belongs to condition i, an order that Ready in the animator relies on. A name
        // that is not found is stored as -1, and its condition then does not hold.
        var indices = new int[conditions.Count];
        for (int i = 0; i < conditions.Count; i++) indices[i] = FindParameterIndex(conditions[i].parameter);
        transition.ConditionParameters = indices;
    }

    private void ValidateTransition(AnimatorStateTransition transition, string from, List<string> problems)
    {
        // Membership is tested by looking for the destination in this controller's own list,
        // because its index has a meaning only there.
        if (!_states.Contains(transition.destinationState))
            problems.Add($"Controller '{name}': the transition from {from} leads to {transition.destinationState}, which belongs to another controller");
        // With neither conditions nor an exit time the animator finds the transition ready the
        // first time it is tried.
        if (transition.conditions.Count == 0 && !transition.hasExitTime)
            problems.Add($"Controller '{name}': the {transition} from {from} has neither conditions nor an exit time, so it fires at once");
        foreach (var condition in transition.conditions)
            if (FindParameterIndex(condition.parameter) < 0)
                problems.Add($"Controller '{name}': the {transition} from {from} tests '{condition.parameter}', which is not a parameter");
    }
}
