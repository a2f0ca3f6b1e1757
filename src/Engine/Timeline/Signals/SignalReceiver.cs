namespace Engine;

/// <summary>
/// Maps signal names to calls on the object a signal track is bound to. Register reactions with method groups,
/// usually in OnEnable, and remove them in OnDisable:
/// <code>receiver.AddReaction("ShowOptions", ShowOptions); receiver.AddReaction("JumpTime", JumpTime);</code>
/// (float, bool and string methods with AddReaction, int methods with AddIntReaction, object methods with
/// <c>AddReaction&lt;T&gt;</c>). A float method also takes an int argument.
/// A signal with no reaction here goes on to the object's components as a call to the method of the same name.
/// </summary>
public sealed class SignalReceiver : Behaviour
{
    private readonly Dictionary<string, List<Reaction>> _reactions = new(StringComparer.Ordinal);

    public int reactionCount
    {
        get
        {
            int count = 0;
            foreach (var list in _reactions.Values) count += list.Count;
            return count;
        }
    }

    public void AddReaction(string signal, Action reaction) => Add(signal, new Reaction(reaction, reaction));

    public void AddReaction(string signal, Action<float> reaction) => Add(signal, new Reaction(reaction, reaction));

    public void AddReaction(string signal, Action<bool> reaction) => Add(signal, new Reaction(reaction, reaction));

    public void AddReaction(string signal, Action<string> reaction) => Add(signal, new Reaction(reaction, reaction));

    /// <summary>A reaction taking an int. It has its own name because a method taking a float would fit both
    /// <c>Action&lt;int&gt;</c> and <c>Action&lt;float&gt;</c>, which makes the plain overload ambiguous.</summary>
    public void AddIntReaction(string signal, Action<int> reaction) => Add(signal, new Reaction(reaction, reaction));

    /// <summary>A reaction taking an object argument: <c>AddReaction&lt;GameObject&gt;("Focus", Focus)</c>.</summary>
    public void AddReaction<T>(string signal, Action<T?> reaction) where T : class =>
        Add(signal, new Reaction(reaction, MethodCalls.WrapObject(reaction)));

    /// <summary>A reaction by method name on <paramref name="target"/>, as content files name them.</summary>
    public void AddReaction(string signal, Component target, string methodName)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (string.IsNullOrEmpty(methodName)) throw new ArgumentException($"Signal '{signal}' on '{name}': the method name is empty", nameof(methodName));
        Add(signal, new Reaction(target, methodName));
    }

    /// <summary>Removes one reaction registered with this delegate (a method group compares equal to itself).</summary>
    public bool RemoveReaction(string signal, Delegate reaction)
    {
        if (!_reactions.TryGetValue(signal, out var list)) return false;
        for (int i = 0; i < list.Count; i++)
        {
            if (!Equals(list[i].Key, reaction)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    public bool RemoveReaction(string signal, Component target, string methodName)
    {
        if (!_reactions.TryGetValue(signal, out var list)) return false;
        for (int i = 0; i < list.Count; i++)
        {
            if (!ReferenceEquals(list[i].Target, target) || list[i].MethodName != methodName) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    public bool RemoveReactions(string signal) => _reactions.Remove(signal);

    public bool HasReaction(string signal) => _reactions.TryGetValue(signal, out var list) && list.Count > 0;

    /// <summary>Runs the reactions to <paramref name="signal"/>; false when there are none.</summary>
    public bool Raise(string signal, in CallArgument argument = default) => Raise(signal, argument, argument.objectValue);

    internal bool Raise(string signal, in CallArgument argument, object? objectValue)
    {
        if (!_reactions.TryGetValue(signal, out var list) || list.Count == 0) return false;
        for (int i = 0; i < list.Count; i++)
        {
            var reaction = list[i];
            var call = reaction.Call ?? (reaction.Target is { IsDestroyed: false } target
                ? MethodCalls.Find(target, reaction.MethodName!, argument.type)
                : null);
            if (call is null)
                Debug.LogWarning($"SignalReceiver on '{name}': signal '{signal}' names {reaction.Target?.GetType().Name}.{reaction.MethodName}, which does not exist");
            else if (!MethodCalls.Invoke(call, argument, objectValue))
                Debug.LogWarning($"SignalReceiver on '{name}': signal '{signal}' carries {argument}, which {call.Method.Name} does not take");
        }
        return true;
    }

    private void Add(string signal, Reaction reaction)
    {
        if (string.IsNullOrEmpty(signal)) throw new ArgumentException($"SignalReceiver on '{name}': the signal name is empty", nameof(signal));
        if (!_reactions.TryGetValue(signal, out var list)) _reactions.Add(signal, list = new List<Reaction>(2));
        list.Add(reaction);
    }

    private readonly struct Reaction
    {
        public Reaction(Delegate key, Delegate call)
        {
            Key = key;
            Call = call;
        }

        public Reaction(Component target, string methodName)
        {
            Target = target;
            MethodName = methodName;
        }

        public Delegate? Key { get; }
        public Delegate? Call { get; }
        public Component? Target { get; }
        public string? MethodName { get; }
    }
}
