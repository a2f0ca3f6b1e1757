using System.Diagnostics.CodeAnalysis;
using System.Linq.Expressions;
using System.Reflection;

namespace Engine;

/// <summary>
/// Binds a component's property to getter and setter delegates by name, once, when a tween is built. It lets an
/// authored tween fade or slide UI components without the tweening package depending on the UI types.
/// </summary>
internal static class TweenMemberBinding
{
    /// <summary>Looks on <paramref name="preferred"/> first, then on the other components of its object.</summary>
    public static bool TryBind<T>(Component preferred, string property, [NotNullWhen(true)] out Func<T>? getter,
        [NotNullWhen(true)] out Action<T>? setter)
    {
        if (TryBindOn(preferred, property, out getter, out setter)) return true;
        var components = preferred.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] != preferred && TryBindOn(components[i], property, out getter, out setter)) return true;
        return false;
    }

    private static bool TryBindOn<T>(object instance, string property, [NotNullWhen(true)] out Func<T>? getter,
        [NotNullWhen(true)] out Action<T>? setter)
    {
        getter = null;
        setter = null;
        var type = instance.GetType();
        var p = type.GetProperty(property, BindingFlags.Instance | BindingFlags.Public);
        if (p is not null && p.PropertyType == typeof(T) && p.GetMethod is not null && p.SetMethod is not null)
        {
            getter = (Func<T>)Delegate.CreateDelegate(typeof(Func<T>), instance, p.GetMethod);
            setter = (Action<T>)Delegate.CreateDelegate(typeof(Action<T>), instance, p.SetMethod);
            return true;
        }
        var f = type.GetField(property, BindingFlags.Instance | BindingFlags.Public);
        if (f is null || f.FieldType != typeof(T) || f.IsInitOnly) return false;
        var field = Expression.Field(Expression.Constant(instance), f);
        var value = Expression.Parameter(typeof(T), "value");
        getter = Expression.Lambda<Func<T>>(field).Compile();
        setter = Expression.Lambda<Action<T>>(Expression.Assign(field, value), value).Compile();
        return true;
    }
}
