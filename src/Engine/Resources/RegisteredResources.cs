namespace Engine;

/// <summary>Assets made in code and registered by path: templates, generated clips, data objects.</summary>
public sealed class RegisteredResources : IResourceProvider
{
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);

    public void Register(string path, object asset) => _factories[path] = () => asset;

    public void Register(string path, Func<object> factory) => _factories[path] = factory;

    public bool TryLoad(string path, Type type, out object? asset)
    {
        asset = null;
        if (!_factories.TryGetValue(path, out var f)) return false;
        asset = f();
        return type.IsInstanceOfType(asset);
    }
}
