/*
 * Keeps the latest consent flag for each network and key in one locked dictionary, which the
 * adapter classes write and read.
 */
using Engine;

namespace Services.Ads.Mediation;

/// <summary>The consent values the mediation networks were given, per runtime.</summary>
internal sealed class MediationConsents
{
    private readonly object _gate = new();
    private readonly Dictionary<string, bool> _values = new(StringComparer.Ordinal);

    public void Set(string network, string key, bool value)
    {
        lock (_gate) _values[network + "/" + key] = value;
        Debug.Log($"Mediation: {network} {key} = {value}");
    }

    public bool? Get(string network, string key)
    {
        // An unset key gives null, which callers can tell from a stored false.
        lock (_gate) return _values.TryGetValue(network + "/" + key, out var value) ? value : null;
    }
}
