namespace Engine;

/// <summary>
/// Simulates the enabled particle systems in the animation phase, after tweens, timelines and animators have placed
/// their emitters. <see cref="Systems"/> is the list a renderer walks.
/// </summary>
public sealed class ParticleWorld : EngineSystem
{
    private const int SparePerCapacity = 32;

    private readonly List<ParticleSystem> _systems = new(16);
    private readonly Dictionary<int, Stack<ParticleBuffers>> _spare = new();

    public override int Order => 200;

    /// <summary>Enabled particle systems in the order they were enabled.</summary>
    public IReadOnlyList<ParticleSystem> Systems => _systems;

    internal void Register(ParticleSystem system)
    {
        if (!_systems.Contains(system)) _systems.Add(system);
    }

    internal void Unregister(ParticleSystem system) => _systems.Remove(system);

    /// <summary>Buffers of exactly <paramref name="capacity"/> particles: a destroyed system's, else new ones.</summary>
    internal ParticleBuffers RentBuffers(int capacity) =>
        _spare.TryGetValue(capacity, out var stack) && stack.TryPop(out var spare) ? spare : new ParticleBuffers(capacity);

    internal void ReturnBuffers(ParticleBuffers buffers)
    {
        if (buffers.Capacity == 0) return;
        if (!_spare.TryGetValue(buffers.Capacity, out var stack)) _spare[buffers.Capacity] = stack = new Stack<ParticleBuffers>();
        if (stack.Count < SparePerCapacity) stack.Push(buffers);
    }

    protected internal override void Animate()
    {
        var runtime = Runtime.Current;
        var clock = runtime.Clock;
        var gravity = runtime.FindSystem<PhysicsWorld>()?.gravity ?? PhysicsWorld.DefaultGravity;
        float scaled = (float)clock.DeltaTime;
        float unscaled = (float)clock.UnscaledDeltaTime;
        for (int i = 0; i < _systems.Count; i++)
        {
            try
            {
                _systems[i].Simulate(scaled, unscaled, gravity);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    protected internal override void Shutdown()
    {
        _systems.Clear();
        _spare.Clear();
    }
}
