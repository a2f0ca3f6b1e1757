namespace Engine;

/// <summary>
/// Simulates the enabled particle systems in the animation phase, after tweens, timelines and animators have placed
/// their emitters. <see cref="Systems"/> is the list a renderer walks.
/// </summary>
public sealed class ParticleWorld : EngineSystem
{
    private readonly List<ParticleSystem> _systems = new(16);

    public override int Order => 200;

    /// <summary>Enabled particle systems in the order they were enabled.</summary>
    public IReadOnlyList<ParticleSystem> Systems => _systems;

    internal void Register(ParticleSystem system)
    {
        if (!_systems.Contains(system)) _systems.Add(system);
    }

    internal void Unregister(ParticleSystem system) => _systems.Remove(system);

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

    protected internal override void Shutdown() => _systems.Clear();
}
