namespace Engine;

/// <summary>Assets by path, asked of the providers in the order they were added; loaded assets are cached.</summary>
public sealed class ResourceLibrary
{
    private readonly List<IResourceProvider> _providers = new();
    private readonly Dictionary<(string, Type), object?> _cache = new();
    private readonly Dictionary<Type, Func<string, object?>> _fallbacks = new();

    public void AddProvider(IResourceProvider provider) => _providers.Add(provider);

    /// <summary>What a load of <typeparamref name="T"/> yields when no provider has the path (it is cached like an asset).</summary>
    public void SetFallback<T>(Func<string, T?> fallback) where T : class => _fallbacks[typeof(T)] = fallback;

    public T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public object? Load(string path, Type type)
    {
        if (_cache.TryGetValue((path, type), out var cached)) return cached;
        foreach (var p in _providers)
        {
            object? asset;
            try
            {
                if (!p.TryLoad(path, type, out asset)) continue;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Resource '{path}' could not be read: {e.Message}");
                return null;
            }
            if (asset is not null && !type.IsInstanceOfType(asset)) continue;
            _cache[(path, type)] = asset;
            return asset;
        }
        if (!_fallbacks.TryGetValue(type, out var fallback)) return null;
        var standIn = fallback(path);
        _cache[(path, type)] = standIn;
        return standIn;
    }

    /// <summary>Forgets cached assets so the next load reads them again.</summary>
    public void UnloadUnusedAssets() => _cache.Clear();
}
