using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// Keys a clip for a character rig. Rotations are absolute Euler degrees; positions are offsets from the rest pose;
/// scales are absolute. <see cref="Build"/> gives every channel the clip leaves alone its rest value, so each clip sets
/// a whole pose and no state inherits a limb from the one before. Right-side helpers mirror the left-side keys.
/// </summary>
public sealed class ClipBuilder
{
    private readonly AnimationClip _clip;
    private readonly RestPose _rest;
    private readonly HashSet<(string, TransformProperty)> _keyed = new();

    public ClipBuilder(string name, float length, bool loop, RestPose rest)
    {
        _clip = new AnimationClip(name) { isLooping = loop, length = length };
        _rest = rest;
    }

    public RigMeasures Measures => _rest.Measures;

    /// <summary>How the keys of the curves added next are joined.</summary>
    public KeyInterpolation Interpolation { get; set; } = KeyInterpolation.Smooth;

    public ClipBuilder Rot(string path, params (float t, float x, float y, float z)[] keys) =>
        Curve(path, TransformProperty.LocalRotation, keys, Vector3.Zero);

    /// <summary>Left keys on <paramref name="left"/>, mirrored keys (x, -y, -z) on <paramref name="right"/>.</summary>
    public ClipBuilder RotBoth(string left, string right, params (float t, float x, float y, float z)[] keys)
    {
        Rot(left, keys);
        return Rot(right, MirrorRotation(keys));
    }

    public ClipBuilder Move(string path, params (float t, float x, float y, float z)[] keys) =>
        Curve(path, TransformProperty.LocalPosition, keys, _rest.Position(path));

    /// <summary>Left offsets on <paramref name="left"/>, offsets mirrored in x on <paramref name="right"/>.</summary>
    public ClipBuilder MoveBoth(string left, string right, params (float t, float x, float y, float z)[] keys)
    {
        Move(left, keys);
        var mirrored = new (float, float, float, float)[keys.Length];
        for (int i = 0; i < keys.Length; i++) mirrored[i] = (keys[i].t, -keys[i].x, keys[i].y, keys[i].z);
        return Move(right, mirrored);
    }

    public ClipBuilder Scale(string path, params (float t, float x, float y, float z)[] keys) =>
        Curve(path, TransformProperty.LocalScale, keys, Vector3.Zero);

    public ClipBuilder ScaleBoth(string left, string right, params (float t, float x, float y, float z)[] keys)
    {
        Scale(left, keys);
        return Scale(right, keys);
    }

    public AnimationClip Build()
    {
        foreach (var (path, value) in _rest.Rotations) Rest(path, TransformProperty.LocalRotation, value);
        foreach (var (path, value) in _rest.Positions) Rest(path, TransformProperty.LocalPosition, value);
        foreach (var (path, value) in _rest.Scales) Rest(path, TransformProperty.LocalScale, value);
        return _clip;
    }

    public static (float t, float x, float y, float z)[] MirrorRotation((float t, float x, float y, float z)[] keys)
    {
        var mirrored = new (float, float, float, float)[keys.Length];
        for (int i = 0; i < keys.Length; i++) mirrored[i] = (keys[i].t, keys[i].x, -keys[i].y, -keys[i].z);
        return mirrored;
    }

    private ClipBuilder Curve(string path, TransformProperty property, (float t, float x, float y, float z)[] keys, Vector3 offset)
    {
        var converted = new TransformKey[keys.Length];
        for (int i = 0; i < keys.Length; i++)
            converted[i] = new TransformKey(keys[i].t, offset + new Vector3(keys[i].x, keys[i].y, keys[i].z), Interpolation);
        _clip.SetCurve(path, property, converted);
        _keyed.Add((path, property));
        return this;
    }

    private void Rest(string path, TransformProperty property, Vector3 value)
    {
        if (_keyed.Contains((path, property))) return;
        _clip.SetCurve(path, property, new TransformKey(0f, value));
    }
}
