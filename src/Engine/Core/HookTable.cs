/*
 * Reflects over a behaviour type once to learn which per-frame hooks it overrides, then copies the
 * cached flags onto each instance, so the frame loop skips a behaviour lacking a hook with a plain
 * field test.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which per-frame hooks a behaviour type overrides, found once per type.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, (bool update, bool late, bool fixedStep)> Cache = new();

    public static void Fill(Behaviour b)
    {
        var hooks = Cache.GetOrAdd(b.GetType(), static t => (Overrides(t, "Update"), Overrides(t, "LateUpdate"), Overrides(t, "FixedUpdate")));
        b.HasUpdate = hooks.update;
        b.HasLateUpdate = hooks.late;
        b.HasFixedUpdate = hooks.fixedStep;
    }

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override in a class between Behaviour and the type counts too.
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
