namespace Engine;

/// <summary>
/// Turns whatever a track is bound to into the object it drives: the object itself when it has the right type,
/// otherwise the matching component of a bound scene object (or of a bound component's object). Destroyed objects
/// resolve to nothing.
/// </summary>
internal static class BindingResolver
{
    public static T? Resolve<T>(object? bound) where T : class
    {
        if (typeof(T) == typeof(GameObject)) return ResolveGameObject(bound) as T;
        switch (bound)
        {
            case null:
                return null;
            case EngineObject { IsDestroyed: true }:
                return null;
            case T direct:
                return direct;
            case GameObject go:
                return go.GetComponent<T>();
            case Component c:
                return c.gameObject.GetComponent<T>();
            default:
                return null;
        }
    }

    public static GameObject? ResolveGameObject(object? bound) => bound switch
    {
        GameObject { IsDestroyed: false } go => go,
        Component { IsDestroyed: false } c => c.gameObject,
        _ => null,
    };

    public static Transform? ResolveTransform(object? bound) => ResolveGameObject(bound)?.transform;
}

/// <summary>Caches the resolution of one binding until the bound object changes.</summary>
internal struct BindingSlot<T> where T : class
{
    private object? _bound;
    private T? _resolved;
    private bool _filled;

    public T? Get(object? bound)
    {
        if (!_filled || !ReferenceEquals(bound, _bound) || _resolved is null || _resolved is EngineObject { IsDestroyed: true })
        {
            _bound = bound;
            _resolved = BindingResolver.Resolve<T>(bound);
            _filled = true;
        }
        return _resolved;
    }
}
