/*
 * Drives one world frame by frame and holds the lists that the lifecycle methods fill. Frame
 * advances the clock, then runs starts, fixed steps, updates, routines, timed calls, animation,
 * late updates and destruction in a set order, with a pending scene load last. Behaviour and
 * system hooks are called through Guard, so one that throws is logged and the pass goes on. The
 * behaviour list may grow during a pass but shrinks only in CommitDestruction, which is what lets
 * the loops index it up to a count taken at their start.
 */
namespace Engine;

/// <summary>
/// One world: clock, input, store, scenes, resources, behaviours and engine systems. <see cref="Current"/> is the
/// world every static facade (Time, Input, PlayerPrefs, SceneManager…) talks to. Starting a new one drops every
/// object, subscriber and registered static of the old one, so tests never leak into each other.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? _current;
    private static readonly List<Action> StaticResets = new();

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running: start one with Runtime.StartNew");

    public static Runtime? CurrentOrNull => _current;

    /// <summary>Registers a reset that clears process-wide state (singletons, static events) for a fresh runtime.</summary>
    public static void RegisterStaticReset(Action reset)
    {
        // Delegates compare by target and method, so registering the same static method twice
        // keeps one entry.
        lock (StaticResets)
            if (!StaticResets.Contains(reset)) StaticResets.Add(reset);
    }

    public static Runtime StartNew(RuntimeOptions? options = null)
    {
        // The old world is disposed while it is still current, so its systems can use the static
        // facades as they shut down. The resets then run with no current runtime, and so does the
        // constructor below.
        _current?.Dispose();
        Action[] resets;
        // Copied under the lock and run outside it, so a reset that registers another does not
        // change the list being walked.
        lock (StaticResets) resets = StaticResets.ToArray();
        foreach (var reset in resets) reset();
        _current = new Runtime(options ?? new RuntimeOptions());
        return _current;
    }

    private readonly List<Behaviour> _behaviours = new(256);
    private readonly List<Behaviour> _startQueue = new(64);
    private readonly List<EngineObject> _destroyQueue = new(16);
    private bool _destroyedImmediately;
    private readonly List<(EngineObject Target, double Due)> _delayedDestroy = new();
    private readonly List<Component> _pendingAwake = new(64);
    private readonly List<EngineSystem> _systems = new();
    private readonly Dictionary<Type, EngineSystem> _systemsByType = new();

    /// <summary>The systems in phase order, replaced (not changed) when one is added, so a system created inside a
    /// phase neither shifts nor repeats the systems of the pass under way; it joins from the next pass.</summary>
    private EngineSystem[] _systemOrder = [];
    /// <summary>
    /// Number of open build scopes; waking is put off while it is above zero.
    /// </summary>
    private int _buildDepth;
    /// <summary>
    /// Scaled time not yet used up by fixed steps, carried from frame to frame.
    /// </summary>
    private double _fixedAccumulator;
    private bool _disposed;

    private Runtime(RuntimeOptions options)
    {
        Store = options.Store ?? new MemoryKeyValueStore();
        RandomSource = new System.Random(options.Seed);
        Seed = options.Seed;
        DataDirectory = options.DataDirectory;
        App = options.App;
        UrlOpener = options.UrlOpener ?? new RecordingUrlOpener();
        IsHeadless = options.IsHeadless;
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        foreach (var sink in options.LogSinks) Log.AddSink(sink);
        Clock = new FrameClock();
        Routines = new RoutineScheduler(Clock);
        TimedCalls = new TimedCallScheduler(Clock);
        Scenes = new SceneCollection(this);
        Resources = new ResourceLibrary();
    }

    public FrameClock Clock { get; }
    public InputState Input { get; } = new();
    public IKeyValueStore Store { get; }
    public EngineLog Log { get; } = new();
    public RoutineScheduler Routines { get; }
    public TimedCallScheduler TimedCalls { get; }
    public SceneCollection Scenes { get; }
    public ResourceLibrary Resources { get; }
    public ApplicationInfo App { get; }
    public IUrlOpener UrlOpener { get; }
    public string DataDirectory { get; }
    public bool IsHeadless { get; }
    public int Seed { get; }
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public int SleepTimeout { get; set; } = 0;
    public bool QuitRequested { get; set; }
    internal System.Random RandomSource { get; set; }

    /// <summary>Behaviours currently known to the loop, for diagnostics.</summary>
    public int BehaviourCount => _behaviours.Count;

    public T GetSystem<T>() where T : EngineSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var system = new T();
        _systemsByType.Add(typeof(T), system);
        // Walks back past systems with a higher order, so equal orders keep their creation order:
        // adding 10 to 0, 10, 20 inserts at index 2.
        int at = _systems.Count;
        while (at > 0 && _systems[at - 1].Order > system.Order) at--;
        _systems.Insert(at, system);
        _systemOrder = _systems.ToArray();
        return system;
    }

    public T? FindSystem<T>() where T : EngineSystem =>
        _systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds; see <see cref="Behaviour"/> for the order.</summary>
    public void Frame(double realDelta)
    {
        Clock.Advance(realDelta);
        Input.BeginFrame();
        // Behaviours enabled since the last flush get Start before any other hook of this frame.
        FlushStarts();
        RunSystems(static s => s.EarlyUpdate());
        RunFixedSteps();
        // Flushed again for behaviours enabled by EarlyUpdate or a fixed step, so they can still
        // join this frame's Update. Those enabled during Update wait for the next frame.
        FlushStarts();
        RunUpdate();
        Routines.Tick();
        TimedCalls.Tick();
        // Comes before CommitDestruction, so an object that falls due is torn down in this same
        // frame.
        RunDelayedDestroys();
        RunSystems(static s => s.Animate());
        RunLateUpdate();
        RunSystems(static s => s.LateFrame());
        Routines.TickEndOfFrame();
        CommitDestruction();
        // When a load reports true, the second pass drops the replaced scene's behaviours from the
        // list.
        if (Scenes.CommitPendingLoad()) CommitDestruction();
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        var order = _systemOrder;
        for (int i = 0; i < order.Length; i++) Guard(order[i], phase);
    }

    private void RunFixedSteps()
    {
        _fixedAccumulator += Clock.DeltaTime;
        // With a step of 0.02 and a frame of 0.05, two steps run and 0.01 is carried over; another
        // 0.05 then gives three steps. The small tolerance lets a remainder that rounding left
        // just short still count as a whole step.
        while (_fixedAccumulator + 1e-9 >= Clock.FixedDelta)
        {
            _fixedAccumulator -= Clock.FixedDelta;
            Clock.FixedTime += Clock.FixedDelta;
            // While this is set, Time.deltaTime returns the fixed step instead of the frame's
            // delta.
            Clock.InFixedStep = true;
            int count = _behaviours.Count;
            for (int i = 0; i < count; i++)
            {
                var b = _behaviours[i];
                if (b.HasFixedUpdate && b.Live && b.Started) Guard(b, static x => x.FixedUpdate());
            }
            RunSystems(static s => s.FixedStep());
            Clock.InFixedStep = false;
            Routines.NoteFixedStep();
        }
    }

    private void RunUpdate()
    {
        // Behaviours added by an Update hook lie beyond this count and are first visited next
        // frame. Destroyed ones may still be in the list, and the Live test passes over them.
        int count = _behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = _behaviours[i];
            if (b.HasUpdate && b.Live && b.Started) Guard(b, static x => x.Update());
        }
    }

    private void RunLateUpdate()
    {
        int count = _behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = _behaviours[i];
            if (b.HasLateUpdate && b.Live && b.Started) Guard(b, static x => x.LateUpdate());
        }
    }

    private void FlushStarts()
    {
        // The count is read on each pass, so a behaviour enabled by another's Start is started in
        // this same flush.
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var b = _startQueue[i];
            // Cleared even when the entry is skipped; otherwise a behaviour disabled before its
            // Start could never be queued again.
            b.StartQueued = false;
            if (b.IsDestroyed || b.Started || !b.Live) continue;
            // Set before the call, so a Start that throws is not tried again.
            b.Started = true;
            Guard(b, static x => x.Start());
        }
        _startQueue.Clear();
    }

    /// <summary>Runs a hook, logging an exception instead of letting one component stop the frame.</summary>
    private static void Guard<T>(T target, Action<T> hook)
    {
        try
        {
            hook(target);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Systems shut down first, while routines, timed calls and the store are still usable.
        foreach (var s in _systems) Guard(s, static x => x.Shutdown());
        Routines.Clear();
        TimedCalls.Clear();
        Store.Dispose();
        // Disposing an older world must not clear a newer current one.
        if (_current == this) _current = null;
    }
}
