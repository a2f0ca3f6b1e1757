namespace Services.Ads;

/// <summary>What initialisation reports: the state of each mediation adapter, keyed by its class name.</summary>
public sealed class InitializationStatus
{
    private readonly Dictionary<string, AdapterStatus> _adapters;

    internal InitializationStatus(Dictionary<string, AdapterStatus> adapters) => _adapters = adapters;

    public Dictionary<string, AdapterStatus> GetAdapterStatusMap() => new(_adapters);

    public AdapterStatus? GetAdapterStatusForClassName(string className) => _adapters.GetValueOrDefault(className);
}

public sealed class AdapterStatus
{
    internal AdapterStatus(AdapterState initializationState, string description, int latency)
    {
        InitializationState = initializationState;
        Description = description;
        Latency = latency;
    }

    public AdapterState InitializationState { get; }

    public string Description { get; }

    /// <summary>How long the adapter took to start, in milliseconds.</summary>
    public int Latency { get; }
}

public enum AdapterState
{
    NotReady = 0,
    Ready = 1,
}
