using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Calls methods by name on components, the way markers and animation events reach their receivers. The method is
/// found once per component, type and argument kind and kept as a delegate, so firing again allocates nothing.
/// A method taking the argument's type is preferred; a parameterless method of that name is the fallback.
/// </summary>
internal static class MethodCalls
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Component, Dictionary<(string, CallArgumentType), Delegate?>> Bound = new();
    private static readonly ConcurrentDictionary<(Type, string, CallArgumentType), MethodInfo?> Methods = new();
    private static readonly MethodInfo WrapObjectMethod = typeof(MethodCalls).GetMethod(nameof(WrapObject), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>Calls <paramref name="method"/> on every component of <paramref name="target"/> that has it; returns the number of calls.</summary>
    public static int Send(GameObject target, string method, in CallArgument argument, object? objectValue)
    {
        int calls = 0;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!Receives(component)) continue;
            var call = Find(component, method, argument.type);
            if (call is null) continue;
            calls++;
            Invoke(call, argument, objectValue);
        }
        return calls;
    }

    /// <summary>Finds <paramref name="method"/> on the components <see cref="Send"/> would call, so a later send allocates nothing.</summary>
    public static void Prepare(GameObject target, string method, CallArgumentType type)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
            if (Receives(components[i])) Find(components[i], method, type);
    }

    private static bool Receives(Component component) => !component.IsDestroyed && component is not (Transform or SignalReceiver);

    public static Delegate? Find(Component target, string method, CallArgumentType type)
    {
        var table = Bound.GetValue(target, static _ => new Dictionary<(string, CallArgumentType), Delegate?>());
        if (table.TryGetValue((method, type), out var call)) return call;
        call = Create(target, method, type);
        table.Add((method, type), call);
        return call;
    }

    /// <summary>Calls a delegate of one of the supported shapes; false when the argument does not fit it.</summary>
    public static bool Invoke(Delegate call, in CallArgument argument, object? objectValue)
    {
        switch (call)
        {
            case Action action:
                action();
                return true;
            case Action<int> withInt when argument.type == CallArgumentType.Int:
                withInt(argument.intValue);
                return true;
            case Action<float> withFloat when argument.type is CallArgumentType.Float or CallArgumentType.Int:
                withFloat(argument.type == CallArgumentType.Int ? argument.intValue : argument.floatValue);
                return true;
            case Action<string> withString when argument.type == CallArgumentType.String:
                withString(argument.stringValue!);
                return true;
            case Action<bool> withBool when argument.type == CallArgumentType.Bool:
                withBool(argument.boolValue);
                return true;
            case Action<object?> withObject when argument.type == CallArgumentType.Object:
                withObject(objectValue);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Wraps a method taking a reference type so it can be called with any object; a mismatch is reported, not thrown.</summary>
    internal static Action<object?> WrapObject<T>(Action<T?> call) where T : class => value =>
    {
        if (value is null || value is T) call(value as T);
        else Debug.LogWarning($"{call.Method.DeclaringType?.Name}.{call.Method.Name} takes a {typeof(T).Name}, not a {value.GetType().Name}: call skipped");
    };

    private static Delegate? Create(Component target, string method, CallArgumentType type)
    {
        var info = Methods.GetOrAdd((target.GetType(), method, type), static key => FindMethod(key.Item1, key.Item2, key.Item3));
        if (info is null) return null;
        var parameters = info.GetParameters();
        if (parameters.Length == 0) return Delegate.CreateDelegate(typeof(Action), target, info);
        var parameterType = parameters[0].ParameterType;
        if (type != CallArgumentType.Object) return Delegate.CreateDelegate(typeof(Action<>).MakeGenericType(parameterType), target, info);
        var typed = Delegate.CreateDelegate(typeof(Action<>).MakeGenericType(parameterType), target, info);
        return (Delegate)WrapObjectMethod.MakeGenericMethod(parameterType).Invoke(null, [typed])!;
    }

    private static MethodInfo? FindMethod(Type type, string name, CallArgumentType argument)
    {
        MethodInfo? parameterless = null;
        MethodInfo? preferred = null;
        int preferredRank = int.MaxValue;
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags))
            {
                if (m.Name != name || m.ReturnType != typeof(void) || m.IsGenericMethodDefinition) continue;
                var parameters = m.GetParameters();
                if (parameters.Length == 0) parameterless ??= m;
                else if (parameters.Length == 1)
                {
                    int rank = Rank(parameters[0].ParameterType, argument);
                    if (rank < preferredRank) { preferred = m; preferredRank = rank; }
                }
            }
        }
        return preferred ?? parameterless;
    }

    /// <summary>How well a parameter type takes an argument kind: lower is better, MaxValue is not at all.</summary>
    private static int Rank(Type parameter, CallArgumentType argument) => argument switch
    {
        CallArgumentType.Int when parameter == typeof(int) => 0,
        CallArgumentType.Int when parameter == typeof(float) => 1,
        CallArgumentType.Float when parameter == typeof(float) => 0,
        CallArgumentType.String when parameter == typeof(string) => 0,
        CallArgumentType.Bool when parameter == typeof(bool) => 0,
        CallArgumentType.Object when !parameter.IsValueType && parameter != typeof(string) && !parameter.IsByRef => 0,
        _ => int.MaxValue,
    };
}
