/*
 * Provides the journal-writing behaviour and the base class on which the core tests are built.
 * EngineTest clears the journal, starts a seeded runtime with an in-memory log and wraps it in a
 * host; xUnit creates a new instance for each test, so this happens every time. The journal is
 * static, so tests that use it must not run at the same time.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

/// <summary>A behaviour that writes every hook it receives into a shared journal.</summary>
public class Recorder : MonoBehaviour
{
    public static readonly List<string> Journal = new();
    /// <summary>
    /// Used as the prefix at the moment a hook runs, so Awake and OnEnable are recorded as "r" when
    /// they fire before a caller has set the label.
    /// </summary>
    public string label = "r";

    protected internal override void Awake() => Journal.Add($"{label}.Awake");
    protected internal override void OnEnable() => Journal.Add($"{label}.OnEnable");
    protected internal override void Start() => Journal.Add($"{label}.Start");
    protected internal override void Update() => Journal.Add($"{label}.Update");
    protected internal override void LateUpdate() => Journal.Add($"{label}.LateUpdate");
    protected internal override void FixedUpdate() => Journal.Add($"{label}.FixedUpdate");
    protected internal override void OnDisable() => Journal.Add($"{label}.OnDisable");
    protected internal override void OnDestroy() => Journal.Add($"{label}.OnDestroy");

    public int ticks;

    /// <summary>
    /// Counts before it yields, so ticks is already 1 when StartCoroutine returns and grows by one
    /// with each frame. It has no end of its own and must be stopped from outside.
    /// </summary>
    public IEnumerator CountFrames()
    {
        while (true)
        {
            ticks++;
            yield return null;
        }
    }

    /// <summary>
    /// Ping adds 1 and Pong 100, so one total shows how often each ran: 203 means two Pongs and
    /// three Pings.
    /// </summary>
    public int invoked;
    public void Ping() => invoked++;
    public void Pong() => invoked += 100;
}

public abstract class EngineTest : IDisposable
{
    protected readonly Runtime runtime;
    protected readonly HeadlessHost host;
    protected readonly MemoryLogSink log = new();

    protected EngineTest()
    {
        Recorder.Journal.Clear();
        // The sink field is initialised before the constructor body runs, so it can be handed to
        // the options here. The fixed seed makes random draws repeatable.
        runtime = Runtime.StartNew(new RuntimeOptions { Seed = 7, LogSinks = [log] });
        host = new HeadlessHost(runtime);
    }

    protected static List<string> Journal => Recorder.Journal;

    /// <summary>
    /// The parent is set before the component is added, so the recorder wakes under the parent's
    /// active state. The label comes last, after any Awake and OnEnable that AddComponent has
    /// triggered.
    /// </summary>
    protected static Recorder Make(string label, Transform? parent = null)
    {
        var go = new GameObject(label);
        if (parent is not null) go.transform.SetParent(parent, false);
        var r = go.AddComponent<Recorder>();
        r.label = label;
        return r;
    }

    public void Dispose() => runtime.Dispose();
}
