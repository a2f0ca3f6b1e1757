/*
 * Advances the running path motions once per frame and maps path names to enabled paths. TweenPath
 * registers and unregisters itself here, and its lookups by name end in the same dictionary.
 */
namespace Engine;

/// <summary>Advances path moves in the animation phase and keeps the enabled paths by name.</summary>
public sealed class PathTweenSystem : EngineSystem
{
    private readonly List<PathMotion> _motions = new();
    private readonly Dictionary<string, TweenPath> _paths = new(StringComparer.OrdinalIgnoreCase);

    public override int Order => -100;

    internal List<PathMotion> Motions => _motions;

    internal void RegisterPath(TweenPath path) => _paths[path.pathName] = path;

    internal void UnregisterPath(TweenPath path)
    {
        // A path disabled after another took its name must not remove the newer entry.
        if (_paths.TryGetValue(path.pathName, out var current) && current == path) _paths.Remove(path.pathName);
    }

    internal TweenPath? FindPath(string name) => _paths.GetValueOrDefault(name);

    protected internal override void Animate()
    {
        var clock = Runtime.Current.Clock;
        double scaled = clock.DeltaTime;
        double unscaled = clock.UnscaledDeltaTime;
        // Fixing the count first leaves motions added during this pass for the next frame.
        int count = _motions.Count;
        for (int i = 0; i < count; i++)
        {
            try
            {
                _motions[i].Advance(scaled, unscaled);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        // Removal waits until the loop ends, so indexes stay valid.
        _motions.RemoveAll(static m => !m.isRunning);
    }

    protected internal override void Shutdown()
    {
        _motions.Clear();
        _paths.Clear();
    }
}
