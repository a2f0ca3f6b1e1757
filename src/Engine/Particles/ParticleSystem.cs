using System.Numerics;

namespace Engine;

/// <summary>
/// Particles simulated on the CPU in the animation phase, in a buffer sized once from
/// <see cref="MainModule.maxParticles"/>. Playing emits over <see cref="MainModule.duration"/> (again and again when
/// looping); a system that stops or runs out of duration lets its live particles finish their lives.
/// Disabling the object clears it; enabling it plays again when <see cref="MainModule.playOnAwake"/> is set.
/// Each system draws from its own generator, seeded from the runtime's random source unless a seed is given.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private Particle[] _particles = Array.Empty<Particle>();
    private float[] _startSizes = Array.Empty<float>();
    private Color[] _startColors = Array.Empty<Color>();
    private Particle[] _worldView = Array.Empty<Particle>();
    private ParticleBuffers? _buffers;
    private Matrix4x4 _worldViewMatrix;
    private bool _worldViewValid;
    private int _count;
    private ParticleRandom _random;
    private bool _playing;
    private bool _emitting;
    private float _time;
    private float _rateAccumulator;
    private uint _emitted;
    private uint _turnSeed;

    public MainModule main { get; } = new();
    public EmissionModule emission { get; } = new();
    public ShapeModule shape { get; } = new();
    public SizeOverLifetimeModule sizeOverLifetime { get; } = new();
    public ColorOverLifetimeModule colorOverLifetime { get; } = new();

    /// <summary>Picture drawn for each particle, a path under the content folder; none draws <see cref="sprite"/>.</summary>
    public string? texturePath;

    /// <summary>The shape each particle is drawn as when there is no <see cref="texturePath"/>.</summary>
    public ParticleSprite sprite = ParticleSprite.Square;

    public bool useAutoRandomSeed = true;
    public uint randomSeed;

    /// <summary>True from Play until Stop, or until a non-looping system has emitted and its particles are gone.</summary>
    public bool isPlaying => _playing && !isPaused;

    public bool isPaused { get; private set; }

    public bool isStopped => !_playing && !isPaused;

    public bool isEmitting => _playing && _emitting && !isPaused;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float time => _time;

    public int particleCount => _count;

    public bool IsAlive() => _count > 0 || isEmitting;

    /// <summary>The live particles in world space (converted on reading when the system simulates locally).</summary>
    public ReadOnlySpan<Particle> Particles
    {
        get
        {
            if (main.simulationSpace == ParticleSystemSimulationSpace.World) return _particles.AsSpan(0, _count);
            var matrix = transform.localToWorldMatrix;
            if (_worldViewValid && matrix == _worldViewMatrix) return _worldView.AsSpan(0, _count);
            if (_worldView.Length < _particles.Length) _worldView = _buffers!.WorldView();
            var rotation = transform.rotation;
            for (int i = 0; i < _count; i++)
            {
                var p = _particles[i];
                p.position = Vector3.Transform(p.position, matrix);
                p.velocity = Vector3.Transform(p.velocity, rotation);
                _worldView[i] = p;
            }
            _worldViewMatrix = matrix;
            _worldViewValid = true;
            return _worldView.AsSpan(0, _count);
        }
    }

    /// <summary>Starts emitting from the beginning of the cycle, or resumes a paused system.</summary>
    public void Play()
    {
        if (IsDestroyed) return;
        if (isPaused)
        {
            isPaused = false;
            return;
        }
        if (_playing && _emitting) return;
        EnsureCapacity();
        _playing = true;
        _emitting = true;
        _time = 0f;
        _rateAccumulator = 0f;
        EmitBursts(-1f, 0f);
    }

    public void Stop(ParticleSystemStopBehavior behavior = ParticleSystemStopBehavior.StopEmitting)
    {
        _playing = false;
        _emitting = false;
        isPaused = false;
        if (behavior == ParticleSystemStopBehavior.StopEmittingAndClear) Clear();
    }

    /// <summary>Freezes emission and the live particles where they are, until Play.</summary>
    public void Pause()
    {
        if (_playing || _count > 0) isPaused = true;
    }

    public void Clear()
    {
        _count = 0;
        _worldViewValid = false;
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not (up to the particle limit).</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        for (int i = 0; i < count && _count < _particles.Length; i++) EmitOne();
        _worldViewValid = false;
    }

    protected internal override void Awake()
    {
        uint seed = useAutoRandomSeed ? (uint)Random.Range(int.MinValue, int.MaxValue) : randomSeed;
        _random = new ParticleRandom(seed);
        _turnSeed = seed;
        EnsureCapacity();
    }

    protected internal override void OnEnable()
    {
        Runtime.Current.GetSystem<ParticleWorld>().Register(this);
        if (main.playOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        Runtime.Current.GetSystem<ParticleWorld>().Unregister(this);
        Stop(ParticleSystemStopBehavior.StopEmittingAndClear);
    }

    internal void Simulate(float scaledDelta, float unscaledDelta, Vector3 gravity)
    {
        if (isPaused || (!_playing && _count == 0)) return;
        float dt = (main.useUnscaledTime ? unscaledDelta : scaledDelta) * MathF.Max(0f, main.simulationSpeed);
        if (dt <= 0f) return;
        EnsureCapacity();
        Age(dt, gravity);
        if (_playing && _emitting) EmitOver(dt);
        if (_playing && !_emitting && _count == 0) _playing = false;
        _worldViewValid = false;
    }

    private void Age(float dt, Vector3 gravity)
    {
        var pull = gravity * main.gravityModifier;
        if (main.simulationSpace == ParticleSystemSimulationSpace.Local && pull != Vector3.Zero)
            pull = transform.InverseTransformDirection(pull);
        bool sizing = sizeOverLifetime.enabled, tinting = colorOverLifetime.enabled;
        int i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f)
            {
                int last = --_count;
                _particles[i] = _particles[last];
                _startSizes[i] = _startSizes[last];
                _startColors[i] = _startColors[last];
                continue;
            }
            p.velocity += pull * dt;
            p.position += p.velocity * dt;
            float age = p.startLifetime > 0f ? 1f - p.remainingLifetime / p.startLifetime : 1f;
            if (sizing) p.size = _startSizes[i] * sizeOverLifetime.size.Evaluate(age);
            if (tinting) p.color = _startColors[i] * colorOverLifetime.color.Evaluate(age);
            i++;
        }
    }

    private void EmitOver(float dt)
    {
        float duration = MathF.Max(0.0001f, main.duration);
        if (emission.enabled)
        {
            _rateAccumulator += MathF.Max(0f, emission.rateOverTime) * dt;
            int n = (int)_rateAccumulator;
            _rateAccumulator -= n;
            for (int i = 0; i < n && _count < _particles.Length; i++) EmitOne();
        }
        float before = _time;
        _time += dt;
        while (_time >= duration)
        {
            EmitBursts(before, duration);
            if (!main.loop)
            {
                _time = duration;
                _emitting = false;
                return;
            }
            _time -= duration;
            EmitBursts(-1f, 0f);
            before = 0f;
        }
        EmitBursts(before, _time);
    }

    /// <summary>Bursts due in (after, upTo] of the cycle; a burst at time 0 is due when a cycle starts.</summary>
    private void EmitBursts(float after, float upTo)
    {
        if (!emission.enabled) return;
        var bursts = emission.bursts;
        for (int b = 0; b < bursts.Count; b++)
        {
            var burst = bursts[b];
            int cycles = Math.Max(1, burst.cycles);
            for (int c = 0; c < cycles; c++)
            {
                float at = burst.time + c * MathF.Max(0.0001f, burst.repeatInterval);
                if (at <= after || at > upTo) continue;
                for (int i = 0; i < burst.count && _count < _particles.Length; i++) EmitOne();
            }
        }
    }

    private void EmitOne()
    {
        SampleShape(out var position, out var direction);
        var velocity = direction * main.startSpeed.Pick(ref _random);
        if (main.simulationSpace == ParticleSystemSimulationSpace.World)
        {
            position = transform.TransformPoint(position);
            velocity = transform.TransformDirection(velocity);
        }
        float lifetime = MathF.Max(0.0001f, main.startLifetime.Pick(ref _random));
        float size = main.startSize.Pick(ref _random);
        var color = main.startColor.Pick(ref _random);
        int i = _count++;
        _startSizes[i] = size;
        _startColors[i] = color;
        _particles[i] = new Particle
        {
            position = position,
            velocity = velocity,
            size = sizeOverLifetime.enabled ? size * sizeOverLifetime.size.Evaluate(0f) : size,
            color = colorOverLifetime.enabled ? color * colorOverLifetime.color.Evaluate(0f) : color,
            remainingLifetime = lifetime,
            startLifetime = lifetime,
            rotation = Turn(++_emitted, _turnSeed) * MathF.Tau,
            spin = (Turn(_emitted, ~_turnSeed) * 2f - 1f) * MaxSpin,
        };
    }

    private const float MaxSpin = 2.5f;

    /// <summary>A share in [0, 1) hashed from the emission count, so turning sprites leave the generator's draws (and so
    /// every other particle) as they were.</summary>
    private static float Turn(uint n, uint salt)
    {
        uint x = (n ^ salt) * 0x9E3779B1u;
        x ^= x >> 15;
        x *= 0x85EBCA77u;
        x ^= x >> 13;
        return (x >> 8) * (1f / 16777216f);
    }

    private void SampleShape(out Vector3 position, out Vector3 direction)
    {
        var forward = -Vector3.UnitZ;
        if (!shape.enabled)
        {
            position = Vector3.Zero;
            direction = forward;
            return;
        }
        float radius = MathF.Max(0f, shape.radius);
        switch (shape.shapeType)
        {
            case ParticleSystemShapeType.Sphere:
            case ParticleSystemShapeType.Hemisphere:
                direction = _random.OnUnitSphere();
                if (shape.shapeType == ParticleSystemShapeType.Hemisphere && direction.Z > 0f) direction.Z = -direction.Z;
                position = direction * (radius * MathF.Cbrt(_random.NextFloat()));
                return;
            case ParticleSystemShapeType.Box:
                var half = shape.boxSize * 0.5f;
                position = new Vector3((_random.NextFloat() * 2f - 1f) * half.X, (_random.NextFloat() * 2f - 1f) * half.Y,
                    (_random.NextFloat() * 2f - 1f) * half.Z);
                direction = forward;
                return;
            default:
                var disc = _random.InUnitDisc();
                float spread = MathF.Tan(Math.Clamp(shape.angle, 0f, 89.9f) * MathF.PI / 180f);
                position = new Vector3(disc * radius, 0f);
                direction = Vector3.Normalize(new Vector3(disc * spread, -1f));
                return;
        }
    }

    /// <summary>Sizes the buffers to <see cref="MainModule.maxParticles"/>, from the particle world's spare ones
    /// (a level's emitters come and go with every level start), keeping the live particles that fit.</summary>
    private void EnsureCapacity()
    {
        int capacity = Math.Max(0, main.maxParticles);
        if (_particles.Length == capacity) return;
        var world = gameObject.Runtime.GetSystem<ParticleWorld>();
        var next = world.RentBuffers(capacity);
        _count = Math.Min(_count, capacity);
        _particles.AsSpan(0, _count).CopyTo(next.Particles);
        _startSizes.AsSpan(0, _count).CopyTo(next.StartSizes);
        _startColors.AsSpan(0, _count).CopyTo(next.StartColors);
        if (_buffers is not null) world.ReturnBuffers(_buffers);
        _buffers = next;
        _particles = next.Particles;
        _startSizes = next.StartSizes;
        _startColors = next.StartColors;
        _worldView = Array.Empty<Particle>();
        _worldViewValid = false;
    }

    protected internal override void OnDestroy()
    {
        if (_buffers is null) return;
        gameObject.Runtime.GetSystem<ParticleWorld>().ReturnBuffers(_buffers);
        _buffers = null;
        _particles = Array.Empty<Particle>();
        _startSizes = Array.Empty<float>();
        _startColors = Array.Empty<Color>();
        _worldView = Array.Empty<Particle>();
        _count = 0;
    }
}
