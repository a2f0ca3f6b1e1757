using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>What a mini-game's builder works with while its bonus level is built: the file's values, the root and
/// its canvas, the scenery by name, and the shared scene's characters and camera.</summary>
public sealed class BonusBuild
{
    public required BonusLevelDefinition Definition { get; init; }
    public required GameObject Root { get; init; }
    public required BonusStage Stage { get; init; }
    public required Transform Canvas { get; init; }
    public required AudioSource Audio { get; init; }
    public required Dictionary<string, GameObject> Objects { get; init; }
    public GameObject? Vexa { get; init; }
    public GameObject? Tovrin { get; init; }

    public BonusLevelFile File => Definition.File;

    public float Tuning(string key) => File.tuning[key];

    public AudioClip? Sound(string key) =>
        File.sounds.TryGetValue(key, out var path) ? Resources.Load<AudioClip>(LevelTemplateBuilder.SoundsPrefix + path) : null;

    /// <summary>An empty marker under the root at the file's pose for <paramref name="name"/>.</summary>
    public Transform Point(string name)
    {
        var pose = File.points[name];
        var marker = new GameObject(name);
        marker.transform.SetParent(Root.transform, false);
        marker.transform.localPosition = LevelTemplateBuilder.V(pose.position);
        marker.transform.localEulerAngles = LevelTemplateBuilder.V(pose.rotation);
        return marker.transform;
    }

    public GameObject? Find(string name) => Objects.GetValueOrDefault(name);

    public static Vector3 V(float[] v) => LevelTemplateBuilder.V(v);
}
