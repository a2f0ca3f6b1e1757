using System.Numerics;

namespace Engine;

/// <summary>
/// Keyframed local positions, rotations and scales of named transforms below an animated object, plus events. Animator
/// states and timeline animation tracks play clips; both resolve the curve paths against their own object.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<TransformCurve> _curves = new();
    private readonly List<AnimationEvent> _events = new();
    private float _length = -1f;

    public AnimationClip(string name) => this.name = name;

    public string name { get; set; }

    /// <summary>A looping clip starts over at its end; a clip that does not loop holds its last pose.</summary>
    public bool isLooping { get; set; }

    /// <summary>Seconds; the last key's time unless set.</summary>
    public float length
    {
        get
        {
            if (_length >= 0f) return _length;
            float last = 0f;
            for (int i = 0; i < _curves.Count; i++) last = MathF.Max(last, _curves[i].duration);
            return last;
        }
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(length), value, $"Clip '{name}': length must be zero or more seconds");
            _length = value;
        }
    }

    public IReadOnlyList<TransformCurve> curves => _curves;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => _events;

    internal int Version { get; private set; }

    /// <summary>Sets (or replaces) the curve of one value of the transform at <paramref name="relativePath"/>.</summary>
    public TransformCurve SetCurve(string relativePath, TransformProperty property, params TransformKey[] keys)
    {
        var curve = new TransformCurve(relativePath, property, keys, $"clip '{name}'");
        int existing = _curves.FindIndex(c => c.path == curve.path && c.property == property);
        if (existing >= 0) _curves[existing] = curve;
        else _curves.Add(curve);
        Version++;
        return curve;
    }

    public void ClearCurves()
    {
        _curves.Clear();
        Version++;
    }

    public void AddEvent(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        int at = _events.Count;
        while (at > 0 && _events[at - 1].time > animationEvent.time) at--;
        _events.Insert(at, animationEvent);
    }

    /// <summary>Poses <paramref name="root"/>'s hierarchy as the clip is at <paramref name="time"/> seconds.</summary>
    public void SampleAnimation(GameObject root, float time) => Bind(root.transform).Sample(WrapTime(time), 1f);

    /// <summary>The time inside the clip that a playback position shows: wrapped when looping, held at the ends otherwise.</summary>
    public float WrapTime(double time)
    {
        float clipLength = length;
        if (clipLength <= 0f) return 0f;
        if (!isLooping) return (float)Math.Clamp(time, 0, clipLength);
        double wrapped = time % clipLength;
        if (wrapped < 0) wrapped += clipLength;
        return (float)wrapped;
    }

    public override string ToString() => $"animation clip '{name}'";

    internal AnimationClipBinding Bind(Transform root) => new(this, root);

    internal static void Apply(Transform target, TransformProperty property, Vector3 value, float weight)
    {
        switch (property)
        {
            case TransformProperty.LocalPosition:
                target.localPosition = weight >= 1f ? value : Vector3.Lerp(target.localPosition, value, weight);
                break;
            case TransformProperty.LocalScale:
                target.localScale = weight >= 1f ? value : Vector3.Lerp(target.localScale, value, weight);
                break;
            default:
                var rotation = EulerAngles.ToQuaternion(value);
                target.localRotation = weight >= 1f ? rotation : Quaternion.Slerp(target.localRotation, rotation, weight);
                break;
        }
    }
}
