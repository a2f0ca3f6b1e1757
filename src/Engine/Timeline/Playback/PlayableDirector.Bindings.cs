namespace Engine;

public sealed partial class PlayableDirector
{
    private readonly Dictionary<TrackAsset, object?> _bindingMap = new();
    private readonly Dictionary<string, object> _references = new(StringComparer.Ordinal);
    private object?[] _bindings = [];

    /// <summary>What <paramref name="track"/> drives in this director, or null.</summary>
    public object? GetGenericBinding(TrackAsset track) =>
        track is not null && _bindingMap.TryGetValue(track, out var bound) ? bound : null;

    /// <summary>Binds <paramref name="track"/> to a scene object or component; null leaves it bound to nothing.</summary>
    public void SetGenericBinding(TrackAsset track, object? value)
    {
        ArgumentNullException.ThrowIfNull(track);
        _bindingMap[track] = value;
        int slot = SlotOf(track);
        if (slot >= 0) _bindings[slot] = value;
    }

    public void ClearGenericBinding(TrackAsset track)
    {
        if (track is null || !_bindingMap.Remove(track)) return;
        int slot = SlotOf(track);
        if (slot >= 0) _bindings[slot] = null;
    }

    /// <summary>Binds every track of the current timeline named <paramref name="trackName"/>; returns how many there were.</summary>
    public int BindTrack(string trackName, object? value)
    {
        var asset = _asset;
        if (asset is null) return 0;
        int bound = 0;
        var tracks = asset.tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            if (!string.Equals(tracks[i].name, trackName, StringComparison.Ordinal)) continue;
            SetGenericBinding(tracks[i], value);
            bound++;
        }
        return bound;
    }

    /// <summary>Fills the exposed reference <paramref name="id"/> (a control clip's object, an object argument); null clears it.</summary>
    public void SetReferenceValue(string id, object? value)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (value is null) _references.Remove(id);
        else _references[id] = value;
    }

    /// <summary>The object in the exposed reference <paramref name="id"/>; <paramref name="idValid"/> tells whether one is set.</summary>
    public object? GetReferenceValue(string id, out bool idValid)
    {
        if (id is not null && _references.TryGetValue(id, out var value))
        {
            idValid = true;
            return value;
        }
        idValid = false;
        return null;
    }

    public void ClearReferenceValue(string id)
    {
        if (id is not null) _references.Remove(id);
    }

    internal object? BindingAt(int slot) => (uint)slot < (uint)_bindings.Length ? _bindings[slot] : null;

    private int SlotOf(TrackAsset track)
    {
        var asset = _graphAsset;
        if (asset is null || !ReferenceEquals(track.timelineAsset, asset)) return -1;
        var tracks = asset.tracks;
        for (int i = 0; i < tracks.Count && i < _bindings.Length; i++)
            if (ReferenceEquals(tracks[i], track)) return i;
        return -1;
    }
}
