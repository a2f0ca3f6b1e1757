namespace Engine;

/// <summary>
/// Base of everything that lives in a scene. Destruction is deferred: <see cref="Destroy"/> marks the object and the
/// runtime commits it at the end of the frame, after which <see cref="IsDestroyed"/> answers true.
/// Calls on a destroyed object are ignored (getters answer empty), so late callbacks never resurrect it.
/// </summary>
public abstract class EngineObject
{
    public virtual string name { get; set; } = "";

    /// <summary>True once the destruction has been committed at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the call to Destroy until the commit.</summary>
    public bool IsDestroyPending { get; internal set; }

    public bool Exists => !IsDestroyed;

    public static bool IsAlive(EngineObject? o) => o is not null && !o.IsDestroyed;

    public static void Destroy(EngineObject? target) => Runtime.Current.Destroy(target, 0f);

    public static void Destroy(EngineObject? target, float delaySeconds) => Runtime.Current.Destroy(target, delaySeconds);

    public static void DestroyImmediate(EngineObject? target) => Runtime.Current.DestroyImmediate(target);

    public static void DontDestroyOnLoad(EngineObject target) => Runtime.Current.Scenes.KeepAcrossLoads(target);

    public static GameObject Instantiate(GameObjectTemplate template) => template.Instantiate(null);

    public static GameObject Instantiate(GameObjectTemplate template, Transform? parent) => template.Instantiate(parent);

    public static T? FindObjectOfType<T>() where T : class => Runtime.Current.FindObjectOfType<T>(false);

    public static T? FindObjectOfType<T>(bool includeInactive) where T : class => Runtime.Current.FindObjectOfType<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>() where T : class => Runtime.Current.FindObjectsOfType<T>(false);

    public override string ToString() => $"{name} ({GetType().Name})";
}
