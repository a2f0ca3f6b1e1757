namespace Engine;

/// <summary>
/// A reference to a scene object that a shared timeline cannot hold directly: it names a slot that each director fills
/// with <see cref="PlayableDirector.SetReferenceValue"/>, falling back to <see cref="defaultValue"/>.
/// </summary>
public struct ExposedReference<T> where T : class
{
    public string exposedName;
    public T? defaultValue;

    public ExposedReference(string exposedName, T? defaultValue = null)
    {
        this.exposedName = exposedName;
        this.defaultValue = defaultValue;
    }

    public readonly T? Resolve(PlayableDirector? director)
    {
        if (director is not null && !string.IsNullOrEmpty(exposedName))
        {
            var value = director.GetReferenceValue(exposedName, out bool valid);
            if (valid) return BindingResolver.Resolve<T>(value);
        }
        return defaultValue is EngineObject { IsDestroyed: true } ? null : defaultValue;
    }
}
