/*
 * Turns a LevelDefinition into live objects in an order where each step uses the one before: root
 * and receiver, props, behaviours, directors, and last the level's links to those directors. One
 * dictionary of objects by name grows along the way and is what Find searches first, so a step can
 * only see what was added before it. BindLocal then connects each timeline track to its object.
 * The timeline assets come from the definition and are shared by all instances built from it,
 * while the bindings are set on each new director.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// Builds a level's object tree from its file: the root with its Level and signal receiver, the props, and one
/// director per timeline. Tracks named after shared props bind through keyed binding when the director starts;
/// tracks naming the level's own props, or scene objects such as Tovrin and the camera, are bound here, the way an
/// editor binds objects it can see.
/// </summary>
public static class LevelTemplateBuilder
{
    public const string SoundsPrefix = "Sounds/";

    /// <summary>
    /// Needs a definition whose file passed LevelFileReader: the timeline names are used as
    /// dictionary keys without a test, and an unknown one would throw.
    /// </summary>
    public static GameObject Build(LevelDefinition definition)
    {
        var file = definition.File;
        var root = new GameObject(definition.Name);
        var level = root.AddComponent<Level>();
        // The signal receiver sits on its own object: markers call every component of the bound object that has the
        // named method, and the level itself also has OnPrankSuccess and OnPrankFail.
        var signals = new GameObject("TimeLineJump");
        signals.transform.SetParent(root.transform, false);
        signals.AddComponent<TimeLineJump>().level = level;
        // One source serves the audio tracks of all the level's directors. Its mute is read from
        // the preferences once, at build time.
        var audio = root.AddComponent<AudioSource>();
        audio.playOnAwake = false;
        audio.mute = !Userprefs.Instance.isSound;

        level.dressType = definition.Dress;
        level.environments.AddRange(definition.Environments);
        level.skipDress.AddRange(definition.SkipDress);
        foreach (var p in file.prank)
            level.prank.Add(new Prank { message = p.message, option1 = p.option1, option2 = p.option2, correctOption = p.correctOption });

        var props = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var prop in file.props)
        {
            // A parent is found only among the props already built, so it must stand earlier in
            // the file. Any other name puts the prop directly under the root.
            var parent = prop.parent is not null && props.TryGetValue(prop.parent, out var p) ? p.transform : root.transform;
            var kind = definition.Props.Get(prop.kind);
            // The prop is skipped but the level is still built. The name stays out of the lookup,
            // so children of this prop go under the root.
            if (kind is null)
            {
                Debug.LogError($"Level '{definition.Name}': prop '{prop.name}' is left out: its kind '{prop.kind}' could not be loaded");
                continue;
            }
            // The parent is given first and the pose set afterwards in local terms, so a prop's
            // numbers are relative to its parent, and a parent's scale also applies to it.
            var go = kind.Build(parent, prop.name);
            go.transform.localPosition = V(prop.position);
            go.transform.localEulerAngles = V(prop.rotation);
            go.transform.localScale = new Vector3(prop.scale);
            go.SetActive(prop.active);
            props[prop.name] = go;
        }

        // Comes after the props because the lookup passed in reads their dictionary; a behaviour
        // can therefore target any prop of the level.
        var behaviours = LevelBehaviours.Build(definition, root, name => Find(name, props));
        // Lets tracks find a behaviour's object by name, as activation tracks need. TryAdd keeps
        // an existing prop if the names collide.
        foreach (var (name, holder) in behaviours) props.TryAdd(name, holder);

        var directors = new Dictionary<string, PlayableDirector>(StringComparer.Ordinal);
        foreach (var (timelineName, timeline) in file.timelines)
        {
            var holder = new GameObject(timelineName);
            holder.transform.SetParent(root.transform, false);
            var director = holder.AddComponent<PlayableDirector>();
            director.playOnAwake = false;
            director.extrapolationMode = DirectorWrapMode.Hold;
            director.playableAsset = definition.Timelines[timelineName];
            var keyed = holder.AddComponent<TimelineLoadReference>();
            keyed.allReferences = definition.KeyedReferences[timelineName];
            BindLocal(director, timeline, props, behaviours, root, signals, audio);
            // Only the default timeline's object starts active; failure and premium directors wait
            // inactive. This comes after BindLocal, so the bindings are in place before the
            // object's final state is set.
            holder.SetActive(timelineName == file.defaultPlayable);
            directors[timelineName] = director;
        }

        // The links wait until the loop has ended, since a fail or premium clip may stand anywhere
        // in the file's timelines.
        level.defaultPlayable = directors[file.defaultPlayable];
        foreach (var fail in file.levelFailPlaydirectors) level.levelFailPlaydirectors.Add(directors[fail]);
        foreach (var p in file.premium)
            level.premium.Add(new Level.PremiumCheck { premiumIndex = p.premiumIndex, premiumPlayable = directors[p.premiumPlayable], Option = p.Option, mergeTime = p.mergeTime });
        return root;
    }

    private static void BindLocal(PlayableDirector director, TimelineEntry timeline, Dictionary<string, GameObject> props,
        Dictionary<string, GameObject> behaviours, GameObject root, GameObject signals, AudioSource audio)
    {
        var asset = director.playableAsset!;
        foreach (var track in asset.tracks)
        {
            switch (track)
            {
                // Must stay ahead of the plain SignalTrack case, which would otherwise take these
                // tracks too. What follows the prefix is the behaviour's name: prefix plus "Shake"
                // binds to the object registered as "Shake".
                case SignalTrack when track.name.StartsWith(TimelineFactory.BehaviourSignalsPrefix, StringComparison.Ordinal):
                    if (behaviours.TryGetValue(track.name[TimelineFactory.BehaviourSignalsPrefix.Length..], out var behaviour)) director.SetGenericBinding(track, behaviour);
                    break;
                case SignalTrack:
                    director.SetGenericBinding(track, signals);
                    break;
                case AudioTrack:
                    director.SetGenericBinding(track, audio);
                    break;
                case SubtitleTrack:
                    var writer = EngineObject.FindObjectOfType<TimelineTextTypeWriter>(true);
                    if (writer is not null) director.SetGenericBinding(track, writer);
                    break;
                case ControlTrack control:
                    // A control track has no single target. Each clip names its object in
                    // displayName, and the director maps the clip's exposed name to it.
                    foreach (var clip in control.clips)
                        if (props.TryGetValue(clip.displayName, out var source))
                            director.SetReferenceValue(((ControlPlayableAsset)clip.asset!).sourceGameObject.exposedName, source);
                    break;
                default:
                    // Names listed in the timeline's references are left to TimelineLoadReference,
                    // which received them in Build.
                    if (timeline.references.Contains(track.name)) break;
                    var target = Find(track.name, props);
                    if (target is null) Debug.LogError($"Level '{root.name}', timeline '{asset.name}': track '{track.name}' names no prop or scene object");
                    else director.SetGenericBinding(track, target);
                    // An animation can move an object that outlives the level, so its pose is
                    // noted first. Objects below the root belong to the level and need no such
                    // note.
                    if (target is not null && track is AnimationTrack && !target.transform.IsChildOf(root.transform)) SharedObjectPoses.Remember(target.transform);
                    break;
            }
        }
    }

    /// <summary>A prop of the level, a shared prop of the scene references, a scene object, or a path below one of
    /// them ("Boss/Head_Skin" finds the first object of that name anywhere under the boss).</summary>
    private static GameObject? Find(string name, Dictionary<string, GameObject> props)
    {
        // Only the first slash splits: "Boss/Head_Skin" gives the head "Boss" and the rest
        // "Head_Skin". The head is sought among the level's own objects, then the shared
        // references, then the scene, so a level prop hides a shared object of the same name.
        int slash = name.IndexOf('/');
        string head = slash < 0 ? name : name[..slash];
        var found = props.GetValueOrDefault(head) ?? References.Instance?.GetReference(head) ?? FindSceneObject(head);
        if (found is null || slash < 0) return found;
        return FindBelow(found.transform, name[(slash + 1)..])?.gameObject;
    }

    /// <summary>
    /// Goes depth first: a child is compared, then everything below it, before its next sibling.
    /// The parent itself is not compared, and with duplicate names the first in this order wins.
    /// </summary>
    private static Transform? FindBelow(Transform parent, string name)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.gameObject.name == name) return child;
            if (FindBelow(child, name) is { } deeper) return deeper;
        }
        return null;
    }

    /// <summary>
    /// When the engine's own search finds nothing, the root objects of each loaded scene are
    /// compared by exact name.
    /// </summary>
    private static GameObject? FindSceneObject(string name)
    {
        var found = GameObject.Find(name);
        if (found is not null) return found;
        foreach (var scene in Runtime.Current.Scenes.Loaded)
            foreach (var root in scene.GetRootGameObjects())
                if (root.name == name) return root;
        return null;
    }

    /// <summary>
    /// Null or an array of another length gives zero instead of an index error.
    /// </summary>
    internal static Vector3 V(float[]? v) => v is { Length: 3 } ? new Vector3(v[0], v[1], v[2]) : Vector3.Zero;
}
