/*
 * Turns a bonus level definition into a live object tree, then passes it to the builder registered
 * for the file's game. Build fills the stage with camera, character and reaction data, makes the
 * scenery and canvas, and bundles it all in a BonusBuild. The game's builder adds its own objects
 * and can call back into Intro with the object that should receive the signals, as the bench press
 * does. Characters and camera are looked up in the shared scene, not created, so their references
 * can be null.
 */
using System.Numerics;
using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>
/// Builds a bonus level's object tree from its file: the root with its Level and stage, the scenery, the canvas with
/// the hint line, the intro timeline, and then the mini-game itself through its builder.
/// </summary>
public static class BonusLevelBuilder
{
    public const string CanvasName = "BonusCanvas";
    public const int CanvasOrder = 5;
    /// <summary>
    /// Frame finds the camera rig by this name; if the scene object is renamed, the stage gets a
    /// null rig.
    /// </summary>
    public const string CameraRigName = "Main Camera";

    /// <summary>
    /// Keys are compared ordinally, so the file's game must match in case too. A new mini-game
    /// needs an entry here before its levels can be built.
    /// </summary>
    private static readonly Dictionary<string, Action<BonusBuild>> Games = new(StringComparer.Ordinal)
    {
        [MiniGameSchemas.Rope] = RopeStageBuilder.Build,
        [MiniGameSchemas.BenchPress] = BenchStageBuilder.Build,
        [MiniGameSchemas.Shock] = ShockStageBuilder.Build,
        [MiniGameSchemas.MoneyGun] = GunStageBuilder.Build,
        [MiniGameSchemas.Punching] = PunchStageBuilder.Build,
        [MiniGameSchemas.Sneak] = SneakStageBuilder.Build,
    };

    /// <summary>
    /// Lets a caller check a game first: Build indexes the same table and throws for a name that is
    /// not in it.
    /// </summary>
    public static bool Builds(string game) => Games.ContainsKey(game);

    public static GameObject Build(BonusLevelDefinition definition)
    {
        var file = definition.File;
        var root = new GameObject(definition.Name);
        var level = root.AddComponent<Level>();
        level.dressType = definition.Dress;
        level.environments.AddRange(definition.Environments);
        var audio = root.AddComponent<AudioSource>();
        audio.playOnAwake = false;
        // Read once, while building; this code does not follow a later change of the setting.
        audio.mute = !Userprefs.Instance.isSound;

        var vexa = SharedObject(ReferenceNames.Boss_Parent);
        var tovrin = GameObject.Find(CharacterKit.TovrinName);
        var stage = root.AddComponent<BonusStage>();
        Frame(stage, file, vexa, tovrin, definition.Music);
        stage.audioSource = audio;
        Reactions(stage, file);

        // Must come before the game's builder runs, since builders and the intro look up parts by
        // name in this dictionary.
        var objects = Scenery(root.transform, definition);
        var canvas = UiKit.Canvas(CanvasName, CanvasOrder);
        canvas.transform.SetParent(root.transform, false);
        Hint(canvas.transform, file.hint);

        var build = new BonusBuild
        {
            Definition = definition, Root = root, Stage = stage, Canvas = canvas.transform, Audio = audio, Objects = objects,
            Vexa = vexa, Tovrin = tovrin,
        };
        // Runs last because the builder may use anything in the bundle, including the finished
        // scenery and canvas.
        Games[file.game](build);
        return root;
    }

    /// <summary>Plays the intro on a director under the root; its signals reach the components of <paramref name="receiver"/>.</summary>
    public static PlayableDirector? Intro(BonusBuild build, GameObject receiver)
    {
        // A level without an intro gets no director at all, and the caller receives null.
        if (build.Definition.Intro is not { } asset) return null;
        var holder = new GameObject("Intro");
        holder.transform.SetParent(build.Root.transform, false);
        var director = holder.AddComponent<PlayableDirector>();
        director.playOnAwake = true;
        // Hold keeps the final frame applied after the end, so objects the intro moved stay where
        // it left them.
        director.extrapolationMode = DirectorWrapMode.Hold;
        director.playableAsset = asset;
        // Bindings are stored on this director, not in the asset, which lets level instances share
        // one asset.
        foreach (var track in asset.tracks)
        {
            switch (track)
            {
                // Every signal track gets the same receiver, whatever behaviour its name carries.
                case SignalTrack: director.SetGenericBinding(track, receiver); break;
                case AudioTrack: director.SetGenericBinding(track, build.Audio); break;
                case SubtitleTrack:
                    // The search includes inactive objects. With no writer in the scene, the
                    // subtitle track stays unbound.
                    if (EngineObject.FindObjectOfType<TimelineTextTypeWriter>(true) is { } writer) director.SetGenericBinding(track, writer);
                    break;
                default:
                    var target = Target(build, track.name);
                    // A missing target costs only its own track; the loop goes on to bind the
                    // rest.
                    if (target is null) Debug.LogError($"Bonus level '{build.Root.name}', intro: track '{track.name}' names no part or scene object");
                    else director.SetGenericBinding(track, target);
                    break;
            }
        }
        return director;
    }

    /// <summary>
    /// The character names are matched first, then this level's scenery, then the whole scene. A
    /// prop called "Door" therefore wins over a scene object of the same name.
    /// </summary>
    private static GameObject? Target(BonusBuild build, string name) => name switch
    {
        nameof(ReferenceNames.Boss_Parent) => build.Vexa,
        nameof(ReferenceNames.Boss) => build.Stage.VexaAnimator?.gameObject,
        CharacterKit.TovrinName => build.Tovrin,
        _ => build.Find(name) ?? GameObject.Find(name),
    };

    /// <summary>
    /// Tries the registry first, passing over entries whose object is null, then falls back to a
    /// scene object named like the enum member.
    /// </summary>
    private static GameObject? SharedObject(ReferenceNames name)
    {
        if (References.Instance is { } registry)
            foreach (var entry in registry.references)
                if (entry.name == name && entry.gameObject is not null) return entry.gameObject;
        return GameObject.Find(name.ToString());
    }

    /// <summary>
    /// Copies the file's framing into the stage without moving anything itself. The place flags are
    /// set only when the file gives a pose, so the stage can tell "no pose" from a pose at the
    /// origin.
    /// </summary>
    private static void Frame(BonusStage stage, BonusLevelFile file, GameObject? vexa, GameObject? tovrin, SoundNames music)
    {
        stage.sceneCamera = Camera.main;
        stage.cameraRig = GameObject.Find(CameraRigName)?.transform;
        stage.cameraPosition = BonusBuild.V(file.camera.position);
        stage.cameraTarget = BonusBuild.V(file.camera.target);
        stage.fieldOfView = file.camera.fieldOfView;
        stage.vexa = vexa?.transform;
        if (file.vexa is { } v)
        {
            stage.placeVexa = true;
            stage.vexaPosition = BonusBuild.V(v.position);
            stage.vexaRotation = BonusBuild.V(v.rotation);
        }
        stage.tovrin = tovrin?.transform;
        if (file.tovrin is { } t)
        {
            stage.placeTovrin = true;
            stage.tovrinPosition = BonusBuild.V(t.position);
            stage.tovrinRotation = BonusBuild.V(t.rotation);
        }
        stage.music = music;
    }

    /// <summary>
    /// Both outcomes are optional in the file: a missing one yields null reactions, and a sound is
    /// loaded only when it is named.
    /// </summary>
    private static void Reactions(BonusStage stage, BonusLevelFile file)
    {
        stage.successVexa = file.success?.vexa;
        stage.successTovrin = file.success?.tovrin;
        stage.failureVexa = file.failure?.vexa;
        stage.failureTovrin = file.failure?.tovrin;
        if (file.success?.sound is { } win) stage.successSound = Resources.Load<AudioClip>(LevelTemplateBuilder.SoundsPrefix + win);
        if (file.failure?.sound is { } lose) stage.failureSound = Resources.Load<AudioClip>(LevelTemplateBuilder.SoundsPrefix + lose);
    }

    /// <summary>
    /// Builds props, then parts, and returns them by name. A parent must already be built when its
    /// child is reached, otherwise the child goes under the root: a "Cup" listed before its "Table"
    /// is not attached to it. A part can hang from a prop, but not a prop from a part. If a name
    /// repeats, both objects exist but lookups find the later one.
    /// </summary>
    private static Dictionary<string, GameObject> Scenery(Transform root, BonusLevelDefinition definition)
    {
        var file = definition.File;
        var objects = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var prop in file.props)
        {
            var parent = prop.parent is not null && objects.TryGetValue(prop.parent, out var p) ? p.transform : root;
            if (definition.Props.Get(prop.kind) is not { } kind)
            {
                Debug.LogError($"Bonus level '{definition.Name}': prop '{prop.name}' is left out: its kind '{prop.kind}' could not be loaded");
                // The skipped prop never enters the dictionary, so children naming it as parent
                // land under the root.
                continue;
            }
            var go = kind.Build(parent, prop.name);
            go.transform.localPosition = BonusBuild.V(prop.position);
            go.transform.localEulerAngles = BonusBuild.V(prop.rotation);
            go.transform.localScale = new Vector3(prop.scale);
            go.SetActive(prop.active);
            objects[prop.name] = go;
        }
        foreach (var part in file.parts)
        {
            var parent = part.parent is not null && objects.TryGetValue(part.parent, out var p) ? p.transform : root;
            // The shape must match a PrimitiveType name exactly, including case; Enum.Parse throws
            // otherwise.
            var go = Primitives.Create(Enum.Parse<PrimitiveType>(part.shape), part.name, parent, Color.FromHex(part.color));
            go.transform.localPosition = BonusBuild.V(part.position);
            go.transform.localEulerAngles = BonusBuild.V(part.rotation);
            go.transform.localScale = BonusBuild.V(part.scale);
            objects[part.name] = go;
        }
        // Without loose bodies nothing needs to land, so the floor is not made either.
        if (file.bodies.Count == 0) return objects;
        foreach (var name in file.bodies)
        {
            // Each body must name a prop or part that was really built, as the lookup has no
            // fallback.
            var go = objects[name];
            go.AddComponent<BoxCollider>();
            go.AddComponent<Rigidbody>().mass = 1f;
        }
        // The floor the loose bodies land on.
        var floor = new GameObject("Floor");
        floor.transform.SetParent(root, false);
        var ground = floor.AddComponent<BoxCollider>();
        // With a height of 1, a centre at -0.5 puts the top surface at y = 0, level with the
        // root's origin. The floor reaches 30 units each way.
        ground.center = new Vector3(0f, -0.5f, 0f);
        ground.size = new Vector3(60f, 1f, 60f);
        return objects;
    }

    private static void Hint(Transform canvas, string hint)
    {
        var pill = UiKit.Node(canvas, "Hint", new Vector2(0.5f, 0.9f), new Vector2(980, 120));
        // Raycasts are off so that the pill does not block taps meant for the game below it.
        UiKit.Panel(pill, new Color(0.08f, 0.06f, 0.16f, 0.7f), 60f).raycastTarget = false;
        UiKit.Label(pill.transform, "Text", hint, 48f, Color.white);
    }
}
