using Engine;

namespace Game;

/// <summary>A scene component of which one should exist, found or created on demand through <see cref="Instance"/>.
/// A later copy destroys its own object.</summary>
public abstract class GenericSingletonClass<T> : MonoBehaviour where T : GenericSingletonClass<T>, new()
{
    public bool isDontDestroyable = true;

    public static T? instance;

    static GenericSingletonClass() => Runtime.RegisterStaticReset(static () => instance = null);

    public static T Instance
    {
        get
        {
            if (instance is null || instance.IsDestroyed)
            {
                instance = FindObjectOfType<T>();
                if (instance is null)
                {
                    var go = new GameObject(typeof(T).Name);
                    instance = go.AddComponent<T>();
                }
            }
            return instance;
        }
    }

    protected override void Awake()
    {
        if (instance is not null && !instance.IsDestroyed && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = (T)this;
        if (isDontDestroyable) DontDestroyOnLoad(gameObject);
    }
}
